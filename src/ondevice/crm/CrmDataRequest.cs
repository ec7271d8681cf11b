using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>Any person or pet request as the CRM reads it. The requests differ in how they spell the header and a pet's id.</summary>
public sealed class CrmDataRequest
{
    public CRMDatabase.APIHeaderStruct? ApiHeader;
    public CRMDatabase.APIHeaderStruct? apiHeader;
    public CRMPerson.PersonStruct? Person;
    public bool OptIn;
    public Pet[] Pets = [];

    public CRMDatabase.APIHeaderStruct? Header => ApiHeader ?? apiHeader;

    public sealed class Pet
    {
        public string? PetID;
        public string? petID;

        /// <summary>None in an update that leaves the name alone.</summary>
        public string? Name;
        public string? PetType;
        public string? Gender;
        public string? BirthDate;
        public string? AdoptionDate;

        public string? Id => PetID ?? petID;
    }
}
