namespace Pondpaw.App.Screens;

/// <summary>The onboarding's panels: the opening choice, the four pickers and the last word before the game.</summary>
public sealed partial class OnBoardingView : PanelView
{
    /// <summary>As <see cref="prevPremiumPanel"/>, it starts the game instead of showing a panel.</summary>
    public const int StraightToGame = 9;

    public readonly Signal<int> eFinishBoarding = new();

    /// <summary>Raised for every pick, with the picker's kind, the option and whether that was locked.</summary>
    public readonly Signal<int, int, bool> eChooseFishLocked = new();

    /// <summary>Asks for the membership offer; true for a guest.</summary>
    public readonly Signal<bool> eCreatePopPremium = new();
    public readonly Signal eGoHome = new();

    public readonly List<Widget> ButtonPremium = [], TextPremium = [], TextPremiumPromo = [];
    public readonly FishTypeView fishTypeView = new();
    public readonly FishStyleView fishStyleView = new();
    public readonly FishColorView fishColorView = new();
    public readonly FishSpeedView fishSpeedView = new();

    public AnimatedPanel panelBackShade = null!;
    public Label panel2Text = null!, choiceText = null!, finalText = null!;

    /// <summary>Shown while the backend is awaited.</summary>
    public Widget spinner = null!;
    public OnBoardingModel model = new();

    /// <summary>Where <see cref="ClosePremium"/> leads.</summary>
    public int prevPremiumPanel;

    private FishSelectView[] Pickers => [fishTypeView, fishStyleView, fishColorView, fishSpeedView];

    public void setModel(OnBoardingModel model)
    {
        this.model = model;
        Array.ForEach(Pickers, picker => picker.setModelView(model, this));
    }

    public override void OpenView()
    {
        base.OpenView();
        choiceText.Text = $"Who picks the fish for {model.CatName}?";
        finalText.Text = $"The pond is ready for {model.CatName}!";
        panelBackShade.Open();
        SetState(model.FirstUse ? OnBoardingPanel.Choice : OnBoardingPanel.Final);
        foreach (FishSelectView picker in Pickers)
        {
            picker.OpenView();
            Listen(picker.eSelectFish, SelectFish);
            Listen(picker.ePremiumItemClicked, OnPremium);
        }
    }

    public override void CloseView()
    {
        base.CloseView();
        panelBackShade.Active = false;
        foreach (FishSelectView picker in Pickers)
        {
            picker.CloseView();
            StopListening(picker.eSelectFish, SelectFish);
            StopListening(picker.ePremiumItemClicked, OnPremium);
        }
    }

    public void RefreshPremiumButtons()
    {
        ButtonPremium.ForEach(button => button.Active = model.PremiumUser != OnBoardingModel.Member);
        if (model.PremiumUser == OnBoardingModel.Member)
            return;

        TextPremium.ForEach(text => text.Active = model.PremiumUser == OnBoardingModel.NonMember);
        TextPremiumPromo.ForEach(text => text.Active = model.PremiumUser == OnBoardingModel.Promotional);
    }

    public void OnGotIt()
    {
        panelBackShade.Close();
        model.UserChooseFish = false;
        SetState(OnBoardingPanel.Final);
    }

    public void FinishChoose() => Leave(FinishBoarding2, seconds: 1.5f);

    /// <summary>Leaves for the home screen with nothing saved.</summary>
    public void GoHome() => Leave(eGoHome.Raise, ClosingSeconds);

    public void BackFromFinal()
    {
        if (!model.FirstUse)
        {
            GoHome();
        }
        else if (model.UserChooseFish)
        {
            SetState(OnBoardingPanel.Speed);
        }
        else
        {
            panelBackShade.Open();
            SetState(OnBoardingPanel.Choice);
        }
    }

    public void OnPremium()
    {
        currentPanel?.Close();
        eCreatePopPremium.Raise(OwnerAccount.IsGuest);
    }

    public void ClosePremium()
    {
        if (prevPremiumPanel == StraightToGame)
            FinishChoose();
        else
            SetState(prevPremiumPanel);
    }

    /// <summary>Brings back the panel that the offer took the place of, as if nothing had been shown before it.</summary>
    public void BackFromPremium()
    {
        (int state, prevPanel) = (prevPanel, NoPanel);
        RefreshPremiumButtons();
        SetState(state);
    }

    private void SelectFish(int type, int index, bool locks) => eChooseFishLocked.Raise(type, index, locks);

    private void FinishBoarding2() => eFinishBoarding.Raise(1);

    private void Leave(Action then, float seconds)
    {
        panelBackShade.Close();
        CloseThen(then, seconds);
    }
}
