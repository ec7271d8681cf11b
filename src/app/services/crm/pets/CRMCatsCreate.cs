/*
 * Sends a list of cats to the CRM in one create request and gives back the ids from its answer.
 * Describe maps each cat to its wire form on the way out, and Created maps the answer on the way
 * in.
 */
namespace Pondpaw.App.Services;

/// <summary>Creates pets in the CRM.</summary>
public class CRMCatsCreate : CRMRequest
{
    // What a cat's profile holds while its adoption day is not known.
    private const string UnknownDate = "19010101";

    public void CreateCats(IReadOnlyList<Cat> cats, CRMAuthentication authentication, Action<string, List<Cat>?> callback) =>
        Post<ResponseStruct>(
            CRMURI.URICat,
            new RequestStruct { apiHeader = Header(CrmCommand.Create), Pets = [.. cats.Select(Describe)] },
            authentication,
            answer => callback(CRMDatabase.CRM_SUCCESS, Created(answer.pets)),
            _ => callback(CRMDatabase.CRM_FAILED, null));

    /// <summary>
    /// The new cats carry only their id, not the name or dates that were sent. An empty answer
    /// becomes null, so a list that is given has at least one element; CRMCatCreate relies on that
    /// when it takes element 0.
    /// </summary>
    private static List<Cat>? Created(PetIdStruct[]? pets) =>
        pets is null or [] ? null : [.. pets.Select(pet => new Cat { crmId = pet.petID })];

    /// <summary>
    /// An adoption date of 19010101 goes into the request as null, while 20200315 would be passed
    /// on as it is.
    /// </summary>
    private static PetStruct Describe(Cat cat) => new()
    {
        Name = cat.Name,
        PetType = "CAT",
        Gender = ProfileCodes.Gender.CodeOf(cat.Gender),
        BirthDate = cat.crmBirthday,
        AdoptionDate = cat.crmAdoptedWhen == UnknownDate ? null : cat.crmAdoptedWhen,
    };

    public sealed class RequestStruct
    {
        /// <summary>This request alone spells the member with a small a.</summary>
        public CRMDatabase.APIHeaderStruct? apiHeader;
        public PetStruct[]? Pets;
    }

    public sealed class PetStruct
    {
        public string? Name;
        public string? PetType;
        public string? Gender;

        [NullWhenEmpty]
        public string? BirthDate;

        [NullWhenEmpty]
        public string? AdoptionDate;
    }

    public sealed class ResponseStruct
    {
        public string? newDataSyncTS;
        public PetIdStruct[]? pets;
        public string? returnCode;
    }
}
