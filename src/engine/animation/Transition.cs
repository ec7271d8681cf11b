namespace Pondpaw.Engine;

/// <summary>A way from one clip of an <see cref="Animator"/> to another. Without a <c>From</c> it leads from any.</summary>
public sealed record Transition(string? From, string To, string Parameter, bool Value, bool IsTrigger)
{
    public static Transition OnFlag(string flag, bool value, string from, string to) => new(from, to, flag, value, false);

    public static Transition OnTrigger(string trigger, string to, string? from = null) => new(from, to, trigger, true, true);
}
