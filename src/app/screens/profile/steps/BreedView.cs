/*
 * Offers the breeds as a list and writes the picked one into the cat. OpenView builds the list and
 * selects the stored breed, a click moves the selection, and OnNext saves it. Show has to come
 * after OpenView, because Reveal needs at least one button.
 */
using Pondpaw.App.Analytics;

namespace Pondpaw.App.Screens;

/// <summary>The step that asks for the cat's breed.</summary>
public sealed class BreedView : StepView
{
    public OptionList content = null!;
    public Label Prompt = null!;
    public string? SelectedBreed;

    public override void Show()
    {
        Prompt.Text = $"What breed is {CatName}?";
        content.Reveal();
    }

    public override void OnNext()
    {
        // The parameter on the next line is worked out from the stored breed, so a skipped answer
        // is reported as "Unknown" too.
        model.cat.Breed = string.IsNullOrEmpty(SelectedBreed) ? "Unknown" : SelectedBreed;
        model.cat.BreedParam = FirebaseEventListener.GetBreedParam(model.cat.Breed);
    }

    protected override void ShowAnswer(Cat cat)
    {
        content.Build(CatBreeds.Names, OnButtonClicked);
        content.Select(SelectedBreed = cat.Breed);
    }

    private void OnButtonClicked(BreedButton button) => content.Select(SelectedBreed = button.textValue);
}
