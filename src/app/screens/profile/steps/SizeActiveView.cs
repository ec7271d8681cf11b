using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The step that asks how big and how active the cat is. A drop-down asks its question until it has an answer.</summary>
public sealed class SizeActiveView : StepView
{
    private const string SizeQuestion = "How big is your cat?";
    private const string ActivityQuestion = "How active is your cat?";

    private static readonly TextStyle QuestionStyle = TextStyles.Input with { Size = 19, Color = Palette.Slate };

    public Picker ddSize = null!, ddActive = null!;
    public Label Prompt = null!;

    /// <summary>-1 when no option has exactly this text.</summary>
    public static int GetIndexByName(DropDown? dropDown, string? name) => dropDown?.Options.ToList().IndexOf(name!) ?? -1;

    public override void Show() => Prompt.Text = $"What is {CatName} like?";

    public void SizeChanges() => ddSize.Caption.Style = TextStyles.Input;

    public void ActiveChanges() => ddActive.Caption.Style = TextStyles.Input;

    public override void OnNext()
    {
        Cat cat = model.cat;
        (cat.WeightProfile, cat.WeightProfileParam) = Answer(ddSize, ProfileCodes.Weight, cat.WeightProfile);
        (cat.ActivityLevel, cat.ActivityLevelParam) = Answer(ddActive, ProfileCodes.Activity, cat.ActivityLevel);
    }

    protected override void ShowAnswer(Cat cat)
    {
        Fill(ddSize, ProfileCodes.Weight, SizeQuestion, cat.WeightProfile);
        Fill(ddActive, ProfileCodes.Activity, ActivityQuestion, cat.ActivityLevel);
    }

    private static void Fill(Picker picker, ProfileCodes codes, string question, string? stored)
    {
        picker.Options = [.. codes.Shown];
        picker.Value = GetIndexByName(picker, stored);
        (picker.Prompt, picker.Caption.Style) = string.IsNullOrEmpty(stored) ? (question, QuestionStyle) : (stored, TextStyles.Input);
    }

    // A stored text that is no option goes back to the backend as it came.
    private static (string Shown, string Code) Answer(Picker picker, ProfileCodes codes, string? stored) =>
        picker.SelectedText is { } picked ? (picked, codes.CodeOf(picked)) : (stored ?? "", stored ?? "");
}
