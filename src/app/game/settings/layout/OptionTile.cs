namespace Pondpaw.App.Gameplay;

/// <summary>A tile of the settings panel: any content, between the frame that marks it as picked and a lock on its corner.</summary>
public sealed class OptionTile : Tile
{
    public OptionTile(string name, params Widget[] content)
        : base(name)
    {
        Picked = Add(new Picture(Surfaces.Box(Palette.TealPale, Radius, Palette.Teal, 4)) { Anchor = Anchor.Fill, Active = false });
        Children.Add(content);
        Lock = Add(Badge.Locked(28));
        (Lock.Anchor, Lock.Margin, Lock.Active) = (Anchor.TopRight, -3, false);
    }

    public Picture Picked { get; }

    public Widget Lock { get; }
}
