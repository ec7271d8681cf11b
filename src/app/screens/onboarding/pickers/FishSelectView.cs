using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Screens;

/// <summary>A picker: the options of one kind as rows with their icons, locks and highlight.</summary>
public abstract class FishSelectView : BaseView
{
    // The kinds of picker.
    public const int TypeKind = 0;
    public const int StyleKind = 1;
    public const int ColorKind = 2;
    public const int SpeedKind = 3;

    private const int IconsPerStyle = 7;

    /// <summary>Raised for every pick, with the kind, the option and whether that was locked.</summary>
    public readonly Signal<int, int, bool> eSelectFish = new();
    public readonly Signal ePremiumItemClicked = new();

    public Widget container = null!;
    public Template pfFishRow = null!;

    /// <summary>The icons for koi, crab and shrimp. The colour picker's hold every colour of a style, style after style.</summary>
    public IReadOnlyList<Sprite> icons1 = [], icons2 = [], icons3 = [];

    private readonly List<FishRow> rows = [];

    public IReadOnlyList<FishRow> Rows => rows;

    protected OnBoardingModel model { get; private set; } = null!;

    protected OnBoardingView view { get; private set; } = null!;

    public void setModelView(OnBoardingModel model, OnBoardingView view) => (this.model, this.view) = (model, view);

    public override void CloseView()
    {
        base.CloseView();
        rows.ForEach(removeRow);
        rows.Clear();
    }

    /// <summary>Raises a pick and moves the highlight to it.</summary>
    public virtual void OnSelect(int obtype, int index, bool locks)
    {
        eSelectFish.Raise(obtype, index, locks);
        rows.ForEach(row => row.Activate(row.index == index));
    }

    public void PremiumItemClicked() => ePremiumItemClicked.Raise();

    /// <summary>Gives the rows the icons of another creature or style.</summary>
    public void switchIcon(int obtype, int style, int type)
    {
        Log.Info($"switchIcon {obtype} , {style} , {type}");
        rows.ForEach(row => ShowIcon(row, obtype == StyleKind ? 0 : style, type));
    }

    /// <summary>Hides the first style from crabs and shrimp, which do not come in it.</summary>
    public void RefreshPremiumStyleRow(int fishtype) =>
        rows.ForEach(row => row.Node.Active = row.index > 0 || fishtype == CreatureType.Koi);

    public void RefreshPremiumIcon(int obtype, int isPremiumUser) =>
        rows.ForEach(row => row.SetLock(row.premium_item && isPremiumUser switch
        {
            OnBoardingModel.NonMember => true,
            OnBoardingModel.Member => false,
            OnBoardingModel.Promotional => obtype == TypeKind,
            _ => row.locked,
        }));

    /// <param name="premium">For each name, whether it is for members; none where no option is.</param>
    protected void CreateRows(IEnumerable<string> names, int obtype, int multi, int multitype, bool[]? premium = null)
    {
        foreach (string name in names)
            rows.Add(createRow(container, name, obtype, multi, multitype, premium?[rows.Count] ?? false));

        // Any position above its start makes the list show its first row.
        container.AnchoredPosition = new(0, -200);
    }

    private FishRow createRow(Node parent, string text, int obtype, int multi, int multitype, bool premium)
    {
        FishRow row = parent.Add(pfFishRow()).Get<FishRow>();
        (row.premium_item, row.index, row.model, row.obtype) = (premium, rows.Count, model, obtype);
        row.Node.Name = row.txName.Text = text;
        ShowIcon(row, multi, multitype);
        row.SetLock(false);
        Listen(row.eOnselect, OnSelect);
        return row;
    }

    private void removeRow(FishRow row)
    {
        StopListening(row.eOnselect, OnSelect);
        row.Node.Destroy();
    }

    private void ShowIcon(FishRow row, int style, int type)
    {
        IReadOnlyList<Sprite> icons = type switch
        {
            CreatureType.Koi => icons1,
            CreatureType.Crab => icons2,
            CreatureType.Shrimp => icons3,
            _ => [],
        };
        row.imgIcon.Sprite = icons.ElementAtOrDefault((style * IconsPerStyle) + row.index);
        row.imgIcon.Active = row.imgIcon.Sprite is not null;
    }
}
