namespace Pondpaw.App.Services;

/// <summary>Stores the changes to several cats, one after another, until one fails.</summary>
public sealed class ZBKCatsUpdate : ZBKCatRequest
{
    public void UpdateCats(List<Cat> cats, string? ut, Action<bool> callback, ZBKCat zbkcat)
    {
        zbkCat = zbkcat;
        if (UsesRest)
            SendEditCatAPI(cats, 0, ut, callback);
        else
            AnswerFromFiles(() => EditCatAPI(cats), callback);
    }

    // A cat that the table lacks is passed over; only a file failure ends the list.
    private static bool EditCatAPI(List<Cat> cats)
    {
        foreach (Cat cat in cats)
        {
            ReplaceCatRow(cat.catId, cat);
            SaveIndex();
        }

        return true;
    }

    private void SendEditCatAPI(List<Cat> cats, int currentIndex, string? ut, Action<bool> callback)
    {
        if (currentIndex >= cats.Count)
        {
            Finish(callback, true);
            return;
        }

        Exchange(EditCatRequest(cats[currentIndex], ut), FinishUpdateCat);

        void FinishUpdateCat(HttpResponse? response)
        {
            if (response is null)
                Finish(callback, false);
            else
                SendEditCatAPI(cats, currentIndex + 1, ut, callback);
        }
    }
}
