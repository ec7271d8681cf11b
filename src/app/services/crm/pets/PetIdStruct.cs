namespace Pondpaw.App.Services;

/// <summary>A pet on the wire, named by its id alone.</summary>
public sealed class PetIdStruct
{
    public string? petID;
}
