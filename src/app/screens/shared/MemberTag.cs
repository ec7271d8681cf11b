namespace Pondpaw.App.Screens;

/// <summary>The member's badge in words, to go with the crown of <see cref="Badge.Member"/>.</summary>
public sealed class MemberTag : Label
{
    public MemberTag()
        : base("MEMBER", TextStyles.QuietButton with { Size = 16, Color = Palette.Ink }) =>
        (Width, Height, Background) = (112, 30, Surfaces.Box(Palette.Gold, Surfaces.Round));
}
