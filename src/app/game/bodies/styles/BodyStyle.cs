namespace Pondpaw.App.Gameplay;

/// <summary>What a style adds to a plain body, be it a koi's, a crab's or a shrimp's. Each body has a style object of its own.</summary>
public abstract class BodyStyle
{
    /// <summary>Finds the style's parts under the body when that is created.</summary>
    public virtual void Attach(CreatureBody body)
    {
    }

    /// <summary>Colours the body's material and the style's parts, after the main colour was set.</summary>
    public virtual void Paint(CreatureBody body, ColorEntry entry)
    {
    }

    /// <summary>Runs in every physics step, after the fade.</summary>
    public virtual void Step(CreatureBody body)
    {
    }

    /// <summary>Runs in each step that fades the body.</summary>
    public virtual void Fade()
    {
    }

    /// <summary>The creature jumps or is captured.</summary>
    public virtual void Startle()
    {
    }
}
