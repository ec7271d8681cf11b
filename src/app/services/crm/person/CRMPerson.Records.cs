namespace Pondpaw.App.Services;

// The bodies and answers of the person requests. Names and order are the wire format.
public sealed partial class CRMPerson
{
    public readonly record struct UserNameStruct(string firstName, string lastName);

    public sealed class RequestStruct
    {
        public CRMDatabase.APIHeaderStruct? ApiHeader;
        public PersonStruct? Person;
        public bool OptIn;
    }

    public sealed class PersonStruct
    {
        public string? EmailAddress;
        public string? FirstName;
        public string? LastName;
        public Addresses? Address;
    }

    public sealed class Addresses
    {
        public string? PostalCode;
    }

    public sealed class ReadPersonStruct
    {
        public CRMDatabase.APIHeaderStruct? ApiHeader;
    }

    public class ResponseStruct
    {
        public string? newDataSyncTS;
        public PersonResponseStruct? person;
        public string? returnCode;
    }

    public sealed class ReadPersonResponseStruct : ResponseStruct;

    public sealed class PersonResponseStruct
    {
        public PersonErrorStruct[]? errors;
        public string? returnCode;
        public string? personID;
        public string? personProfileID;
        public string? personProfileAnalyticsId;
    }

    public sealed class PersonErrorStruct
    {
        public string? errorCode;
    }
}
