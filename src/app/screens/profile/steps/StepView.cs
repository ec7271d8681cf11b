namespace Pondpaw.App.Screens;

/// <summary>One question of a cat's profile. Opening it shows the cat's answer, which a new cat does not have yet.</summary>
public abstract class StepView : ProfileView
{
    public Label Title = null!;
    public Picture imgCat = null!;

    public override void OpenView()
    {
        base.OpenView();
        Title.Text = model.IsEditing ? "EDIT CAT" : "CAT REGISTRATION";
        imgCat.Sprite = Portrait;
        ShowAnswer(model.cat);
    }

    /// <summary>Runs each time the step comes into view, when the cat may have been given another name.</summary>
    public virtual void Show()
    {
    }

    /// <summary>Writes the answer into the cat.</summary>
    public abstract void OnNext();

    protected abstract void ShowAnswer(Cat cat);
}
