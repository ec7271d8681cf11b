using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>
/// Brings the CRM's pet records in line with cats that the backend has stored. It outlives the profile screen, so that a new
/// pet's id is stored however late it comes, and it does one cat at a time, so that no pet is created twice.
/// </summary>
public sealed class PetRecords : Singleton<PetRecords>
{
    // The job at the head is the one under way.
    private readonly Queue<Job> jobs = [];

    /// <param name="mayCreate">True creates the pet when the cat has none yet.</param>
    /// <param name="onDone">Runs however it ends; a failure is only logged.</param>
    public void Sync(Cat cat, bool mayCreate, bool changeName, Action? onDone)
    {
        jobs.Enqueue(new(cat, GameData.Instance.user, mayCreate, changeName, onDone));
        if (jobs.Count == 1)
            StartNext();
    }

    private void StartNext()
    {
        if (!jobs.TryPeek(out Job? job))
            return;

        if (job.MayCreate && string.IsNullOrEmpty(job.Cat.crmId))
            CreatePet(job);
        else
            UpdatePet(job);
    }

    private void CreatePet(Job job) => CRMDatabase.Instance.CreateCat(job.Cat, (status, pet) =>
    {
        if (status != CRMDatabase.CRM_SUCCESS || string.IsNullOrEmpty(pet?.crmId))
        {
            Finish(status == CRMDatabase.CRM_SUCCESS);
            return;
        }

        // Signing in again reads the list anew, and the record that the job began with is then out of date.
        Cat cat = GameData.Instance.cats.Find(listed => listed.catId == job.Cat.catId) ?? job.Cat;
        cat.crmId = job.Cat.crmId = pet.crmId;
        Node.Attach<ZBKCat>().UpdateCat(cat, job.Owner.userToken, Finish);
    });

    private void UpdatePet(Job job) => Node.Attach<ZBKCat>().GetCat(job.Cat.catId, job.Owner.userToken, stored =>
    {
        if (stored is null)
            Finish(false);
        else
            CRMDatabase.Instance.EditCat(stored, job.Owner, (status, _) => Finish(status == CRMDatabase.CRM_SUCCESS), job.ChangeName);
    });

    private void Finish(bool success)
    {
        Job job = jobs.Dequeue();
        if (!success)
            Log.Warning($"The pet record of cat {job.Cat.catId} could not be brought up to date.");
        StartNext();
        job.OnDone?.Invoke();
    }

    private sealed record Job(Cat Cat, User Owner, bool MayCreate, bool ChangeName, Action? OnDone);
}
