namespace Pondpaw.App.Screens;

/// <summary>The profile screen's panels and the moves between them.</summary>
public sealed partial class RegisterCatView : OwnerView
{
    /// <summary>The alternate animation with which a panel leaves the screen for good.</summary>
    public const int Farewell = 5;

    /// <summary>Raised with the number of the panel that is entered.</summary>
    public readonly Signal<int> eSetState = new();

    public readonly AddCatView addCatView = new();
    public readonly NameGenderView nameGenderView = new();
    public readonly BreedView breedView = new();
    public readonly YearMonthView yearMonthView = new();
    public readonly SizeActiveView sizeActiveView = new();
    public readonly AdoptView adoptView = new();
    public readonly CatSnapView catSnapView = new();
    public readonly RemoveCatView removeCatView = new();

    /// <summary>By the numbers of <see cref="ProfilePanel"/>.</summary>
    public readonly AnimatedPanel[] panels = new AnimatedPanel[ProfilePanel.Count];

    public LoadingWaiterView loadingWaiterView = null!;
    public AnimatedPanel panelBackShade = null!;

    /// <summary>Both keep input from the panels: the first, which shows, during a removal, and the second at any other time.</summary>
    public Widget panelBlocker = null!, panelHiddenBlocker = null!;

    public RegisterCatModel model = null!;

    /// <summary>The panel that was shown last.</summary>
    public int prevPanel = ProfilePanel.None;

    private ProfileView[] SubViews =>
        [addCatView, nameGenderView, breedView, yearMonthView, sizeActiveView, catSnapView, adoptView, removeCatView];

    private TalAnimPanel? Current => prevPanel == ProfilePanel.None ? null : Panel(prevPanel);

    public TalAnimPanel Panel(int n) => panels[n].Animation;

    public void setModel(RegisterCatModel model)
    {
        this.model = model;
        foreach (ProfileView view in SubViews)
            view.setModel(model);
    }

    public override void OpenView()
    {
        base.OpenView();
        Clear();
        foreach (ProfileView view in SubViews)
            view.OpenView();
        SetState(model.IsFirstCat ? ProfilePanel.Welcome : ProfilePanel.Name);
    }

    // The root panel shows again a frame before the next visit opens the view.
    public override void CloseView()
    {
        base.CloseView();
        Clear();
    }

    public void SetState(int n)
    {
        if (IsRetakePhoto)
        {
            IsRetakePhoto = false;
            catSnapView.loadPhoto();
            return;
        }

        if (n == prevPanel)
            return;

        panels[n].Active = true;
        eSetState.Raise(n);
        Animate(from: prevPanel, to: n);
        Enter(n);
        prevPanel = n;
    }

    // The alternate animations of the panel that goes and of the one that comes; with none it just closes or opens.
    private static (int? Going, int? Coming) Alternates(int from, int to) => (from, to) switch
    {
        (3, 1) => (2, 2),
        (5, 2) => (2, null),
        (11, 2) => (1, 3),
        (2, 3) or (4, 11) => (2, 3),
        (_, 2 or 3 or 4 or 11) => (1, null),
        (_, 10) => (3, null),
        _ => (null, null),
    };

    private void Animate(int from, int to)
    {
        bool goesBack = ProfilePanel.Steps.IndexOf(to) < ProfilePanel.Steps.IndexOf(from);
        foreach (TalAnimSwipe swipe in panels.SelectMany(panel => panel.Children).SelectMany(card => card.Components.OfType<TalAnimSwipe>()))
            swipe.IsMirrored = goesBack;

        (int? going, int? coming) = Alternates(from, to);
        if (going is null)
            Current?.Close();
        else
            Current?.Alter(going.Value);

        if (coming is null)
            Panel(to).Open();
        else
            Panel(to).Alter(coming.Value);
    }

    private void Enter(int n)
    {
        panels[n].Find<StepView>()?.Show();
        switch (n)
        {
            case ProfilePanel.Welcome:
                panelBackShade.Animation.Close();
                break;
            case ProfilePanel.Name when prevPanel != ProfilePanel.Birth:
                Open(panelBackShade);
                break;
            case ProfilePanel.Photo:
                panelHiddenBlocker.Active = false;
                catSnapView.OpenView();
                break;
            case ProfilePanel.Preview:
                catSnapView.loadPhoto();
                break;
        }
    }

    private static void Open(AnimatedPanel panel)
    {
        panel.Active = true;
        panel.Animation.Open();
    }

    private void Clear()
    {
        CancelCalls();
        catSnapView.CancelCalls();
        SignOutFlag = RemoveCatFlag = IsRetakePhoto = IsLeaving = false;
        (LogOutDialogReady, prevPanel) = (true, ProfilePanel.None);
        foreach (Node layer in (Node[])[panelBackShade, panelBlocker, panelHiddenBlocker, loadingWaiterView.Node, .. panels])
            layer.Active = false;
    }
}
