/*
 * Asks for the name and gender and writes both into the cat. Opening the step fills the field and
 * the gender from the cat, and each tap goes through Pick to ShowGender, which alone sets the
 * gender and switches the paired looks to match. Next has its "on" look only while a gender is
 * set.
 */
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The step that asks for the cat's name and gender.</summary>
public sealed class NameGenderView : StepView
{
    public const string Boy = "Boy", Girl = "Girl";

    /// <summary>Each control comes in two looks, of which one shows.</summary>
    public Control btBoyOn = null!, btBoyOff = null!, btGirlOn = null!, btGirlOff = null!, btNextOn = null!, btNextOff = null!;
    public Widget btRemoveCat = null!;
    public InputField Name = null!;

    private string? gender;

    // What the CRM knows the cat as, however often the step is passed.
    private string? nameAtOpening;

    public bool IsAnswered => gender is not null;

    public void OnBoyOn() => Pick(Boy, btBoyOn);

    /// <summary>
    /// Both looks of a button do the same, so tapping the selected gender again keeps it and does
    /// not clear it.
    /// </summary>
    public void OnBoyOff() => OnBoyOn();

    public void OnGirlOn() => Pick(Girl, btGirlOn);

    public void OnGirlOff() => OnGirlOn();

    public void InviteTyping()
    {
        if (Name.Text is "")
            Name.Focus();
    }

    public override void OnNext()
    {
        Cat cat = model.cat;
        // Blanks alone count as no name, but any other name is stored as typed, with its outer
        // spaces.
        cat.Name = string.IsNullOrWhiteSpace(Name.Text) ? "Unknown" : Name.Text;
        model.CompareName(nameAtOpening, cat.Name);
        if (gender is not null)
            (cat.Gender, cat.GenderParam) = (gender, ProfileCodes.Gender.CodeOf(gender));
    }

    protected override void ShowAnswer(Cat cat)
    {
        (nameAtOpening, Name.Text, btRemoveCat.Active) = (cat.Name, cat.Name ?? "", model.IsEditing);
        // A new cat gets no gender, which keeps Next in its "off" look until a tap. When editing,
        // one of the two is always selected.
        ShowGender(!model.IsEditing ? null : cat.Gender == Boy ? Boy : Girl);
    }

    private void Pick(string picked, Control selectedLook)
    {
        // Read before ShowGender swaps the looks, because the control that has the focus may be
        // hidden by it. Picking from btBoyOff, for example, hides that control, and the focus
        // moves on to btBoyOn.
        bool byKeyboard = World.Input.Focus.Current is Tile;
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        ShowGender(picked);
        if (byKeyboard)
            selectedLook.Focus();
    }

    private void ShowGender(string? shown)
    {
        gender = shown;
        (btBoyOn.Active, btBoyOff.Active) = (gender == Boy, gender != Boy);
        (btGirlOn.Active, btGirlOff.Active) = (gender == Girl, gender != Girl);
        (btNextOn.Active, btNextOff.Active) = (IsAnswered, !IsAnswered);
    }
}
