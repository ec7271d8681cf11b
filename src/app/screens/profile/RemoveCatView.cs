namespace Pondpaw.App.Screens;

/// <summary>The question that is asked before a cat is removed.</summary>
public sealed class RemoveCatView : ProfileView
{
    public Label Prompt = null!;
    public Picture imgCat = null!;

    public override void OpenView()
    {
        base.OpenView();
        Prompt.Text = $"Are you sure you want to remove {(CatName is "" ? " this cat" : CatName)}?";
        imgCat.Sprite = Portrait;
    }
}
