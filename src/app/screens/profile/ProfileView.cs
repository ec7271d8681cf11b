using System.Globalization;

namespace Pondpaw.App.Screens;

/// <summary>The view of one of the profile screen's panels.</summary>
public abstract class ProfileView : BaseView
{
    private const int LongestShownName = 18;

    public RegisterCatModel model = null!;

    /// <summary>The cat's name for use inside a sentence: a long one is shortened, so that the sentence is not.</summary>
    protected string CatName => new StringInfo(model.cat.Name ?? "") is { LengthInTextElements: > LongestShownName } name
        ? name.SubstringByTextElements(0, LongestShownName - 1).TrimEnd() + "…"
        : model.cat.Name ?? "";

    /// <summary>The cat's photo, or the drawn cat that stands in for it.</summary>
    protected Sprite Portrait => model.cat.CatImage is { } photo ? CatArt.Portrait(photo) : CatArt.Portrait(Coat);

    // The coat goes by the cat's place in the list, as on the home screen. A new cat will be the last.
    private int Coat => GameData.Instance.cats.TakeWhile(listed => listed?.catId != model.cat.catId).Count();

    public void setModel(RegisterCatModel model) => this.model = model;
}
