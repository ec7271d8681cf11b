/*
 * Adds one cat through the REST service or to the local table, and hands back the very object that
 * the caller passed in. AddCatCall picks the way; SaveAddCatAPI or AddCatSuccess then fills in the
 * ids and CRM dates on that object. A null answer stands for failure.
 */
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Stores a new cat, and completes the caller's record with its ids and the dates that the CRM takes.</summary>
public sealed class ZBKCatAdd : ZBKCatRequest
{
    private const int LocalOwnerId = 1;

    public void AddCatCall(int uid, string? ut, Cat cat, Action<Cat?> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendAddCatAPI(uid, ut, cat, callback);
        else
            AnswerFromFiles(() => SaveAddCatAPI(cat), callback, saveIndex: true);
    }

    private static Cat? SaveAddCatAPI(Cat cat)
    {
        // An id other than 0 marks a cat that is already stored; adding it again would make a
        // second row.
        if (cat.catId != 0)
            return null;

        List<Cat> rows = ReadCats();
        (int year, int month) = (CatDates.GetBirthYearInt(cat.BirthYear), CatDates.GetBirthMonthInt(cat.BirthMonth));
        (cat.catId, cat.ownerId) = (Tables.NewID(LocalDB.CatTable), LocalOwnerId);
        // An answer of "0.5" gives 0.5 * 12 = 6 months before today; a text that is no number
        // keeps the date the cat had.
        cat.crmAdoptedWhen = CatDates.CrmDateYearsAgo(cat.AdoptedWhen, World.Clock.GetLocalNow()) ?? cat.crmAdoptedWhen;
        cat.crmBirthday = CatDates.CrmBirthday(year, month) ?? cat.crmBirthday;
        rows.Add(cat);
        try
        {
            Tables.Write(LocalDB.CatTable, rows);
            return cat;
        }
        catch
        {
            // With an id the cat would pass for a stored one, and a second try would be refused.
            (cat.catId, cat.ownerId) = (0, 0);
            // Rethrown so that the operation ends as a failure and the callback gets null.
            throw;
        }
    }

    private static Cat? AddCatSuccess(Cat cat, JsonGetCatResult stored)
    {
        // An answer without an id has stored nothing that could be found again.
        if (stored.id == 0)
            return null;

        (cat.catId, cat.ownerId) = (stored.id, stored.owner);
        // CrmDate gives null for "0000-00-00" and for an answer in years sent back as it was, and
        // the cat then keeps its own value.
        cat.crmAdoptedWhen = CatDates.CrmDate(stored.adoptedWhen) ?? cat.crmAdoptedWhen;
        cat.crmBirthday = CatDates.CrmBirthday(stored.birthYear, stored.birthMonth) ?? cat.crmBirthday;
        return cat;
    }

    private void SendAddCatAPI(int uid, string? ut, Cat cat, Action<Cat?> callback)
    {
        HttpRequest request = Post("/cat/", new JsonCatInput(cat, uid)).AuthorizedBy(ut);
        AnswerFromRest<JsonGetCatResult, Cat>(request, stored => AddCatSuccess(cat, stored), callback);
    }

    public sealed class JsonCatInput(Cat cat, int uid)
    {
        public string? name = cat.Name;
        public int owner = uid;
        public string? breed = cat.BreedParam;
        public int gender = JsonCatProfile.GenderNumber(cat);
        public int birthYear = CatDates.GetBirthYearInt(cat.BirthYear);
        public int birthMonth = CatDates.GetBirthMonthInt(cat.BirthMonth);
        public int birthDate;
        public string? weightProfile = cat.WeightProfileParam;
        public string? activityLevel = cat.ActivityLevelParam;
        public string? adoptedWhen = cat.AdoptedWhen;
    }
}
