using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The profile that is being filled in, and the ways it reaches the backend.</summary>
public sealed class RegisterCatModel : Component
{
    /// <summary>A draft. The owner's list only takes its answers over once the backend has stored them.</summary>
    public Cat cat = null!;

    /// <summary>"new" for the first cat, "add" for a further one, or "edit".</summary>
    public string? EditState;

    /// <summary>The last picture that was taken or chosen, uncropped.</summary>
    public Texture? tempPhoto;

    public bool changeName = true;

    /// <summary>True keeps the cat out of the CRM. It is decided once, when the screen opens.</summary>
    public bool guestOrNonPremium = true;

    // The cat in the owner's list; none until a new one is stored.
    private Cat? listed;

    /// <summary>Looked up each time, because joining the club may give the owner a new record.</summary>
    public User user => Data.user;

    public bool IsEditing => EditState == "edit";

    public bool IsFirstCat => EditState == "new";

    private static GameData Data => GameData.Instance;

    private static string? Token => Data.user.userToken;

    public void Create(string? mode)
    {
        EditState = mode;
        Data.IsEditingCat = IsEditing;
        guestOrNonPremium = OwnerAccount.IsGuest || user.Premium == 0;
        listed = IsEditing ? Data.currentCat : null;
        cat = listed?.Copy() ?? new()
        {
            FirstUse = true,
            gameSettings = new() { color = GameSetting.NotSet, speed = GameSetting.NotSet, movement = GameSetting.NotSet },
        };
    }

    public void CompareName(string? previous, string? name) => changeName = previous != name;

    /// <summary>Calls back with whether the backend stored the profile. What the CRM makes of it does not count.</summary>
    /// <param name="waitsForCrm">False calls back as soon as the backend has answered; the CRM is still told.</param>
    public void SaveCat(Action<bool> callback, bool waitsForCrm = true)
    {
        bool mayCreatePet = IsEditing || listed is null;

        // An owner whose account could not be fetched at the start lands here, and no try could succeed without it.
        if (listed is null)
            AppManager.EnsureBackendUser(Node, then: () => AddCat(OnStored));
        else
            UpdateCat(listed, OnStored);

        void OnStored(bool stored)
        {
            bool tellsCrm = stored && !guestOrNonPremium;
            if (tellsCrm)
                PetRecords.Instance.Sync(listed!, mayCreatePet, changeName, waitsForCrm ? OnSynced : null);
            if (!tellsCrm || !waitsForCrm)
                callback(stored);
        }

        void OnSynced()
        {
            if (!IsDestroyed)
                callback(true);
        }
    }

    public void KeepPhoto(Texture picture) => (tempPhoto, cat.CatImage) = (picture, picture.CenterSquare());

    /// <summary>Uploads the photo. The profile has to be saved again afterwards, with the photo's address.</summary>
    public void SavePhoto(Action<bool> callback)
    {
        if (tempPhoto is null)
        {
            callback(false);
            return;
        }

        Node.Attach<ZBKCat>().UploadCatImage(tempPhoto, cat.catId, Token, address =>
        {
            if (!string.IsNullOrEmpty(address))
                cat.CatImageURL = address;
            callback(!string.IsNullOrEmpty(address));
        });
    }

    public void RemoveCat(Action<bool> callback) => Node.Attach<ZBKCat>().DeleteCat(cat.catId, Token, removed =>
    {
        if (removed)
            Data.cats.RemoveAll(other => other.catId == cat.catId);
        callback(removed);
    });

    private void AddCat(Action<bool> callback) => Node.Attach<ZBKCat>().AddCat(user.userId, Token, cat.Copy(), added =>
    {
        if (added is not null)
        {
            added.gameSettings?.catId = added.catId;
            Data.cats.Add(Data.currentCat = listed = added);
            cat = added.Copy();
        }

        callback(added is not null);
    });

    private void UpdateCat(Cat target, Action<bool> callback)
    {
        RefreshCrmFields(target);
        Node.Attach<ZBKCat>().UpdateCat(cat, Token, stored =>
        {
            if (stored)
                target.TakeProfileFrom(cat);
            callback(stored);
        });
    }

    // The pet's id may have arrived since the draft was made. A date is only worked out anew when its answer has changed,
    // because "a year ago" names another day each time.
    private void RefreshCrmFields(Cat before)
    {
        cat.crmId = before.crmId;
        cat.crmBirthday = (cat.BirthYear, cat.BirthMonth) == (before.BirthYear, before.BirthMonth)
            ? before.crmBirthday
            : CatDates.CrmBirthday(CatDates.GetBirthYearInt(cat.BirthYear), CatDates.GetBirthMonthInt(cat.BirthMonth));
        cat.crmAdoptedWhen = cat.AdoptedWhen == before.AdoptedWhen
            ? before.crmAdoptedWhen
            : CatDates.CrmDateYearsAgo(cat.AdoptedWhen, World.Clock.GetLocalNow()) ?? before.crmAdoptedWhen;
    }
}
