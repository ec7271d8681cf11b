/*
 * Moves the owner through the profile screen by swapping one panel for another. The layout fills
 * the panels and widget fields, and setModel has to come before OpenView, which reads the model to
 * pick the first panel. From then on buttons and step cards ask for a panel through SetState, and
 * ChangePanel animates the swap before it prepares the panel that comes. The saving and dialog
 * code shares prevPanel, currentPanel and the two blockers with these moves.
 */
namespace Pondpaw.App.Screens;

/// <summary>The profile screen's panels and the moves between them.</summary>
public sealed partial class RegisterCatView() : OwnerView(ProfilePanel.Welcome, ProfilePanel.SignOut, ProfilePanel.About)
{
    /// <summary>The alternate animation with which a panel leaves the screen for good.</summary>
    public const int Farewell = 5;

    public readonly AddCatView addCatView = new();
    public readonly NameGenderView nameGenderView = new();
    public readonly BreedView breedView = new();
    public readonly YearMonthView yearMonthView = new();
    public readonly SizeActiveView sizeActiveView = new();
    public readonly AdoptView adoptView = new();
    public readonly CatSnapView catSnapView = new();
    public readonly RemoveCatView removeCatView = new();

    public LoadingWaiterView loadingWaiterView = null!;
    public AnimatedPanel panelBackShade = null!;

    /// <summary>Both keep input from the panels: the first, which shows, during a removal, and the second at any other time.</summary>
    public Widget panelBlocker = null!, panelHiddenBlocker = null!;

    public RegisterCatModel model = null!;

    /// <summary>
    /// Built anew at each read. A view that is left out gets neither the model nor the call to
    /// OpenView, and a step would also miss the OnNext that ClosePanel sends.
    /// </summary>
    private ProfileView[] SubViews =>
        [addCatView, nameGenderView, breedView, yearMonthView, sizeActiveView, catSnapView, adoptView, removeCatView];

    public void setModel(RegisterCatModel model)
    {
        this.model = model;
        foreach (ProfileView view in SubViews)
            view.setModel(model);
    }

    public override void OpenView()
    {
        base.OpenView();
        foreach (ProfileView view in SubViews)
            view.OpenView();
        SetState(model.IsFirstCat ? ProfilePanel.Welcome : ProfilePanel.Name);
    }

    /// <summary>
    /// During a retake the preview is already up, and asking for it again would be dropped as no
    /// change. The flag therefore turns the next call, whatever its state, into a reload of the
    /// photo. Code that wants another panel must clear the flag first, as SubmitPhoto does before
    /// Uploading.
    /// </summary>
    public override void SetState(int state)
    {
        if (IsRetakePhoto)
        {
            IsRetakePhoto = false;
            catSnapView.loadPhoto();
        }
        else if (state != prevPanel)
        {
            base.SetState(state);
        }
    }

    protected override void ChangePanel(int from, int to)
    {
        Animate(from, to);
        Enter(to);
    }

    protected override void SetPremiumView() => addCatView.SetPremiumView();

    protected override void Reset()
    {
        base.Reset();
        catSnapView.CancelCalls();
        RemoveCatFlag = IsRetakePhoto = IsLeaving = false;
        // A reset in the middle of a sign-out would otherwise leave this false, and SignOutOK
        // would ignore later confirmations.
        LogOutDialogReady = true;
        panelBackShade.Active = panelBlocker.Active = panelHiddenBlocker.Active = loadingWaiterView.Node.Active = false;
    }

    // The alternate animations of the panel that goes and of the one that comes; with none it just closes or opens.
    private static (int? Going, int? Coming) Alternates(int from, int to) => (from, to) switch
    {
        (ProfilePanel.Birth, ProfilePanel.Name) => (2, 2),
        (ProfilePanel.Photo, ProfilePanel.SizeActivity) => (2, null),
        (ProfilePanel.About, ProfilePanel.SizeActivity) => (1, 3),
        (ProfilePanel.SizeActivity, ProfilePanel.Birth) or (ProfilePanel.Adoption, ProfilePanel.About) => (2, 3),
        (_, ProfilePanel.SizeActivity or ProfilePanel.Birth or ProfilePanel.Adoption or ProfilePanel.About) => (1, null),
        (_, ProfilePanel.Breed) => (3, null),
        _ => (null, null),
    };

    private void Animate(int from, int to)
    {
        // A panel that is not a step has index -1, so leaving a step for Welcome counts as going
        // back, and Welcome to a step as going forward.
        bool goesBack = ProfilePanel.Steps.IndexOf(to) < ProfilePanel.Steps.IndexOf(from);
        IEnumerable<Node> cards = panels.Values.SelectMany(panel => panel.Children);
        foreach (TalAnimSwipe swipe in cards.SelectMany(card => card.Components.OfType<TalAnimSwipe>()))
            swipe.IsMirrored = goesBack;

        (int? going, int? coming) = Alternates(from, to);
        // Birth to Name gives (2, 2): Birth swipes out by its alternate 2, and Name swipes in by
        // its own, because its layout passes returnsBy: 2. The two places have to agree on the
        // number.
        if (going is null)
            currentPanel?.Close();
        else
            currentPanel?.Alter(going.Value);

        if (coming is null)
            Panel(to).Open();
        else
            Panel(to).Alter(coming.Value);
    }

    private void Enter(int state)
    {
        // Questions are written afresh on entry, since they can hold a name that an earlier step
        // has changed. Panels without a step view skip this.
        panels[state].Find<StepView>()?.Show();
        switch (state)
        {
            case ProfilePanel.Welcome:
                panelBackShade.Close();
                break;
            case ProfilePanel.Name when prevPanel != ProfilePanel.Birth:
                panelBackShade.Open();
                break;
            case ProfilePanel.Photo:
                // Lifts the block that SubmitCat put on input when the save began.
                panelHiddenBlocker.Active = false;
                catSnapView.OpenView();
                break;
            case ProfilePanel.Preview:
                catSnapView.loadPhoto();
                break;
        }
    }
}
