/*
 * Turns taps on the home panel into signals for the screen that listens. A tap on a cat first
 * records it in the model; DiveInto then plays the splash and hands CloseThen the method that
 * raises the signal. OpenView needs a filled model, since it builds the list rows from it, and
 * Reset takes those rows away.
 */
namespace Pondpaw.App.Screens;

/// <summary>The home panel with its cat list, and the sign-out question and the about box that open over it.</summary>
public sealed partial class MenuView() : OwnerView(MenuPanel.Home, MenuPanel.SignOut, MenuPanel.About)
{
    public readonly Signal ePlay = new();
    public readonly Signal eExit = new();
    public readonly Signal eEditCat = new();
    public readonly Signal eAddCat = new();

    public MenuModel model = null!;

    public override void OpenView()
    {
        base.OpenView();
        InsertCats();
        SetPremiumView();
        SetState(MenuPanel.Home);
    }

    public void OnPlay(Cat cat)
    {
        // The signal carries no cat, so the pick has to be in the model before it is raised.
        model.cat = cat;
        DiveInto(coGoPlay);
    }

    public void OnEdit(Cat cat)
    {
        model.cat = cat;
        DiveInto(coEdiCat);
    }

    public void AddCat() => DiveInto(coAddCat);

    public void OnExit() => eExit.Raise();

    public override void SignOutOK()
    {
        Panel(MenuPanel.SignOut).Close();
        // The question gets 0.7 seconds to close before CloseThen is called, and eSignOut is
        // raised last.
        After(0.7f, coSignOutOK);
    }

    public override void OnAbout()
    {
        base.OnAbout();
        txVersion.Active = false;
    }

    public override void OnAboutClose()
    {
        base.OnAboutClose();
        txVersion.Active = true;
    }

    protected override void ChangePanel(int from, int to)
    {
        currentPanel?.Close();
        Panel(to).Open();
    }

    protected override void Reset()
    {
        base.Reset();
        txVersion.Active = true;
        // InsertCats only adds rows, so old ones left here would stand beside the new ones after
        // another opening.
        foreach (Node row in container.Children)
            removeRow(row);
    }

    private void DiveInto(Action next)
    {
        SoundManager.instance.Play(SoundManager.SoundType.WaterSplash);
        CloseThen(next);
    }

    private void coGoPlay() => ePlay.Raise();

    private void coEdiCat() => eEditCat.Raise();

    private void coAddCat() => eAddCat.Raise();

    private void coSignOutOK() => CloseThen(coSignOutOK2);

    private void coSignOutOK2() => eSignOut.Raise();
}
