namespace Pondpaw.App.Art;

/// <summary>What a body part is made of, which tells a finish how to paint it.</summary>
internal enum Tissue
{
    Scales,
    Shell,
    Limb,
    Fin,
    Feeler,
    Eye,
}
