namespace Pondpaw.App.Services;

/// <summary>The one-call client that <see cref="CRMDatabase"/> replaced. It still picks its environment, but nothing has it send.</summary>
public sealed class CRMDatabaseOld : Singleton<CRMDatabaseOld>
{
    public CrmEnvironment? Environment { get; private set; }

    /// <summary>Does nothing: looking the instance up is what brings it into existence.</summary>
    public void Create()
    {
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"crm stage : {Config.stage}");
        Environment = CRMURI.SelectEnvironment();
    }
}
