namespace Pondpaw.App.Services;

/// <summary>What a request asks the CRM to do with the person or the pets in it.</summary>
public static class CrmCommand
{
    public const string Create = "create";
    public const string Read = "read";
    public const string Update = "update";
}
