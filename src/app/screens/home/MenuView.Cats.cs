namespace Pondpaw.App.Screens;

// The cat list, and what goes with the owner's kind of account.
public sealed partial class MenuView
{
    /// <summary>No cat can be added beyond this many. The backend may hold more, and the list then scrolls.</summary>
    public const int MostCats = 3;

    public const float ListWidth = 433;

    public Widget imgPremium = null!, imgPremium2 = null!, GuestInfo = null!, btAddCat = null!, noCatsNote = null!;
    public Widget gCatList = null!, container = null!;
    public Template pfCatRow = null!;

    /// <summary>The list's height with one cat, with two and with any other number.</summary>
    public float pcHeight1 = 233, pcHeight2 = 344, pcHeight3 = 370;

    /// <summary>The list's vertical position, and how far it moves up to make room for the guest notice.</summary>
    public float pcTop1 = -80, pcDeltaConst = 84;

    private void InsertCats()
    {
        for (int index = model.cats.Count - 1; index >= 0; index--)
        {
            if (model.cats[index] is not { } cat)
                continue;

            cat.OrderNumber = index;
            createRow(container, cat);
        }

        model.Save();
    }

    private void createRow(Node parent, Cat cat)
    {
        CatRow row = parent.Add(pfCatRow()).Get<CatRow>();
        (row.cat, row.cbOnPlay, row.cbOnEdit) = (cat, OnPlay, OnEdit);
        row.Setup();
        if (cat.CatImage is not null)
            row.PlacePhoto();
        else if (!string.IsNullOrEmpty(cat.CatImageURL))
            model.GetCatPic(row);
    }

    private static void removeRow(Node row) => row.Destroy();

    protected override void SetPremiumView()
    {
        int count = model.cats.Count;
        imgPremium.Active = imgPremium2.Active = model.user.IsMember;
        GuestInfo.Active = OwnerAccount.IsGuest;
        (btAddCat.Active, noCatsNote.Active) = (count < MostCats, count == 0);

        float pcDelta = GuestInfo.Active ? pcDeltaConst : 0;
        (gCatList.AnchoredPosition, gCatList.Margin) = (new(0, pcTop1 + pcDelta), new(Top: pcDelta));
        (gCatList.Width, gCatList.Height) = (ListWidth, count switch { 1 => pcHeight1, 2 => pcHeight2, _ => pcHeight3 });

        // Any position above its start makes the list show its first row.
        container.AnchoredPosition = new(0, -29);
    }
}
