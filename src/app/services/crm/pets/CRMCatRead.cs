/*
 * Asks the CRM for one pet by its id and turns the answer into a new Cat. Only the id of the given
 * cat is sent, and that cat is left unchanged.
 */
namespace Pondpaw.App.Services;

/// <summary>Reads one pet from the CRM.</summary>
public sealed class CRMCatRead : CRMRequest
{
    /// <summary>
    /// Success can still come with a null cat, when the answer's list is missing or empty.
    /// Otherwise the first pet counts, and only its name and id are taken over.
    /// </summary>
    public void ReadCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback) => Post<ResponseStruct>(
        CRMURI.URICat,
        new RequestStruct { ApiHeader = Header(CrmCommand.Read), Pets = [new() { petID = cat.crmId }] },
        authentication,
        answer => callback(CRMDatabase.CRM_SUCCESS, answer.pets is [var pet, ..] ? new() { Name = pet.name, crmId = pet.petID } : null),
        _ => callback(CRMDatabase.CRM_FAILED, null));

    public sealed class RequestStruct
    {
        public CRMDatabase.APIHeaderStruct? ApiHeader;
        public PetIdStruct[]? Pets;
    }

    public sealed class ResponseStruct
    {
        public PetResponseStruct[]? pets;
        public string? returnCode;
    }

    public sealed class PetResponseStruct
    {
        public string? petID;
        public string? petProfileID;
        public string? name;
        public string? petType;
        public string? breedKey;
        public string? breedName;
        public string? size;
        public string? gender;
        public string? birthDate;
        public string? adoptionDate;
        public bool isFirstPet;
        public string? isFirstPetStr;
        public string? petPhoto;
    }
}
