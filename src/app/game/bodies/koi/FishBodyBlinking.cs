namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Flashy koi.</summary>
public sealed class FishBodyBlinking(BlinkingStyle style) : FishBody(style);
