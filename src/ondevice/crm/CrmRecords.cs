using System.Net;
using Pondpaw.App.Services;
using Pet = Pondpaw.App.Services.CRMCatRead.PetResponseStruct;

namespace Pondpaw.OnDevice;

/// <summary>The persons and pets that the CRM holds, by the id of the user they belong to. File failures are thrown.</summary>
internal sealed class CrmRecords(DataFolder files)
{
    private const string Done = "0";

    private readonly StateFile<Contents> file = new(files, "crm.json", contents => contents.Owners.All(owner => owner.UserId is not ""));
    private readonly Lock gate = new();

    public CrmAnswer ServePerson(string userId, CrmDataRequest request) => Serve(userId, request, owner => request.Header?.ApiCommand switch
    {
        CrmCommand.Create => CreatePerson(owner, request),
        CrmCommand.Read => owner.AnalyticsId is "" ? HttpStatusCode.NotFound : Describe(owner),
        _ => HttpStatusCode.BadRequest,
    });

    public CrmAnswer ServePets(string userId, CrmDataRequest request) => Serve(userId, request, owner => request.Header?.ApiCommand switch
    {
        CrmCommand.Create => CreatePets(owner, request.Pets),
        CrmCommand.Read => CrmAnswer.Ok(
            new CRMCatRead.ResponseStruct { pets = [.. request.Pets.Select(owner.Find).OfType<Pet>()], returnCode = Done }),
        CrmCommand.Update => UpdatePets(owner, request.Pets),
        _ => HttpStatusCode.BadRequest,
    });

    private static string NewId() => Guid.NewGuid().ToString();

    // Creating the person again keeps its ids, so a join that failed further on can simply be repeated.
    private static CrmAnswer CreatePerson(Owner owner, CrmDataRequest request)
    {
        if (request.Person is not { EmailAddress.Length: > 0 } person)
            return HttpStatusCode.BadRequest;
        if (owner.AnalyticsId is "")
            (owner.PersonId, owner.AnalyticsId) = (NewId(), NewId());

        (owner.Person, owner.OptIn) = (person, request.OptIn);
        return Describe(owner);
    }

    private static CrmAnswer Describe(Owner owner) => CrmAnswer.Ok(new CRMPerson.ResponseStruct
    {
        person = new() { personID = owner.PersonId, personProfileAnalyticsId = owner.AnalyticsId, returnCode = Done },
        returnCode = Done,
    });

    private static CrmAnswer CreatePets(Owner owner, CrmDataRequest.Pet[] sent)
    {
        Pet[] pets = [.. sent.Select(pet => Apply(pet, new() { petID = NewId(), petType = pet.PetType }))];
        owner.Pets.AddRange(pets);
        PetIdStruct[] ids = [.. pets.Select(pet => new PetIdStruct { petID = pet.petID })];
        return CrmAnswer.Ok(new CRMCatsCreate.ResponseStruct { pets = ids, returnCode = Done });
    }

    private static CrmAnswer UpdatePets(Owner owner, CrmDataRequest.Pet[] sent)
    {
        foreach (CrmDataRequest.Pet pet in sent)
        {
            if (string.IsNullOrEmpty(pet.Id))
                return HttpStatusCode.BadRequest;

            // After the loss of the file the game still holds the old ids, and could otherwise never save those cats again.
            if (owner.Find(pet) is not { } stored)
                owner.Pets.Add(stored = new() { petID = pet.Id });
            Apply(pet, stored);
        }

        return CrmAnswer.Ok(new CRMCatUpdate.ResponseStruct { returnCode = Done });
    }

    private static Pet Apply(CrmDataRequest.Pet sent, Pet stored)
    {
        stored.name = sent.Name ?? stored.name;
        (stored.gender, stored.birthDate, stored.adoptionDate) = (sent.Gender, sent.BirthDate, sent.AdoptionDate);
        return stored;
    }

    // The file is read afresh and saved only on success, so a request that is refused or cannot be saved changes nothing.
    private CrmAnswer Serve(string userId, CrmDataRequest request, Func<Owner, CrmAnswer> serve)
    {
        lock (gate)
        {
            Contents contents = file.Load() ?? new();
            Owner? owner = contents.Owners.Find(owner => owner.UserId == userId);
            if (owner is null)
                contents.Owners.Add(owner = new() { UserId = userId });

            CrmAnswer answer = serve(owner);
            if (answer.Status == HttpStatusCode.OK && request.Header?.ApiCommand != CrmCommand.Read)
                file.Save(contents);
            return answer;
        }
    }

    private sealed class Contents
    {
        public List<Owner> Owners = [];
    }

    private sealed class Owner
    {
        public string UserId = "";

        // Both empty until the person is created.
        public string PersonId = "";
        public string AnalyticsId = "";
        public CRMPerson.PersonStruct? Person;
        public bool OptIn;
        public List<Pet> Pets = [];

        public Pet? Find(CrmDataRequest.Pet sent) => Pets.Find(pet => pet.petID == sent.Id);
    }
}
