/*
 * Sends a pet's current data to the CRM under the id it already has. UpdateCat first refreshes the
 * cat's stored birthday, then Body picks one of two request shapes. The callback reports the
 * status alone: its cat is null after success as well as after failure.
 */
namespace Pondpaw.App.Services;

/// <summary>Updates one pet in the CRM, with or without its name.</summary>
public sealed class CRMCatUpdate : CRMRequest
{
    /// <summary>Also brings the cat's own <see cref="Cat.crmBirthday"/> up to date, when its year and month are known.</summary>
    public void UpdateCat(Cat cat, CRMAuthentication authentication, Action<string, Cat?> callback, bool changeName)
    {
        int year = CatDates.GetBirthYearInt(cat.BirthYear), month = CatDates.GetBirthMonthInt(cat.BirthMonth);
        // When year and month give no birthday, the stored one is kept. The cat is changed before
        // the request goes out, so a new value stays even when the request fails.
        cat.crmBirthday = CatDates.CrmBirthday(year, month) ?? cat.crmBirthday;
        Post(
            CRMURI.URICat,
            Body(cat, changeName),
            authentication,
            _ => callback(CRMDatabase.CRM_SUCCESS, null),
            _ => callback(CRMDatabase.CRM_FAILED, null));
    }

    /// <summary>
    /// Returns object because the two request shapes share no base type of their own. With
    /// changeName false the pet has no Name member at all, which is not the same as a Name that is
    /// null.
    /// </summary>
    private static object Body(Cat cat, bool changeName)
    {
        CRMDatabase.APIHeaderStruct header = Header(CrmCommand.Update);
        string? id = cat.crmId, gender = ProfileCodes.Gender.CodeOf(cat.Gender), born = cat.crmBirthday, adopted = cat.crmAdoptedWhen;
        return changeName
            ? new RequestStruct
            {
                ApiHeader = header,
                Pets = [new() { PetID = id, Name = cat.Name, Gender = gender, BirthDate = born, AdoptionDate = adopted }],
            }
            : new RequestStructWithoutName
            {
                ApiHeader = header,
                Pets = [new() { PetID = id, Gender = gender, BirthDate = born, AdoptionDate = adopted }],
            };
    }

    public sealed class RequestStruct
    {
        public CRMDatabase.APIHeaderStruct? ApiHeader;
        public PetStruct[]? Pets;
    }

    public sealed class PetStruct
    {
        public string? PetID;
        public string? Name;
        public string? Gender;

        [NullWhenEmpty]
        public string? BirthDate;

        [NullWhenEmpty]
        public string? AdoptionDate;
    }

    public sealed class RequestStructWithoutName
    {
        public CRMDatabase.APIHeaderStruct? ApiHeader;
        public PetStructNoName[]? Pets;
    }

    public sealed class PetStructNoName
    {
        public string? PetID;
        public string? Gender;

        [NullWhenEmpty]
        public string? BirthDate;

        [NullWhenEmpty]
        public string? AdoptionDate;
    }

    public sealed class ResponseStruct
    {
        public string? newDataSyncTS;
        public string? returnCode;
    }
}
