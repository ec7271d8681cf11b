namespace Pondpaw.App.Art;

/// <summary>A short loop of pond life. Its picture follows from the playing time alone.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Waters">When each pond colour comes in, in order.</param>
internal sealed record PromoScript(float Length, (float Start, int PondColor)[] Waters, PromoSwim[] Swims);
