namespace Pondpaw.Bench;

/// <summary>How a <see cref="Visitor"/> lets the frames follow each other.</summary>
internal enum Pace
{
    /// <summary>Sixty frames a second, which gives background work the time that it has in play.</summary>
    Real,

    /// <summary>Each frame straight after the last.</summary>
    FlatOut,

    /// <summary>Flat out, with hardly any frame drawn.</summary>
    Unseen,
}
