namespace Pondpaw.App.Services;

/// <summary>
/// One operation of the game backend, served by the REST service or by the local tables. It calls back exactly once, with null
/// or false for every kind of failure, and then removes itself. REST answers on a later frame, the tables inside the call.
/// </summary>
public abstract class ZBKRequest : Component
{
    protected static bool UsesRest => Config.APISource == 1;

    protected static LocalDB Tables => LocalDB.Instance;

    /// <summary>True for the operations whose failures are logged whatever the debug flag says.</summary>
    protected virtual bool AlwaysLogsErrors => false;

    protected static void SaveIndex() => FileWork.Try("save the table index", Tables.Save);

    /// <summary>Sends a request once. <paramref name="onDone"/> gets none for a transport failure or an error status.</summary>
    protected void Exchange(HttpRequest request, Action<HttpResponse?> onDone)
    {
        // Headers, bodies and a photo's address can all carry tokens, so none of them is logged.
        Trace($"{request.Method} started");
        Send(request, response =>
        {
            Trace($"{request.Method} {(response.Failed ? "failed" : "succeeded")} with status {response.Status}");
            if (response.Failed)
                logError(response.Error!);
            onDone(response.Failed ? null : response);
        });
    }

    /// <summary>Ends the operation with a request whose answer is a record; <paramref name="onSuccess"/> makes the result of it.</summary>
    protected void AnswerFromRest<TRecord, TResult>(HttpRequest request, Func<TRecord, TResult?> onSuccess, Action<TResult?> callback)
        where TRecord : class, new() =>
        Exchange(request, response => Finish(callback, Parse<TRecord>(response) is { } record ? onSuccess(record) : default));

    /// <summary>Ends the operation with a request of which only the status counts.</summary>
    protected void AnswerFromRest(HttpRequest request, Action<bool> callback) =>
        Exchange(request, response => Finish(callback, response is not null));

    /// <summary>Ends the operation with work on the tables or the photos.</summary>
    protected void AnswerFromFiles<TResult>(Func<TResult?> work, Action<TResult?> callback, bool saveIndex = false)
    {
        TResult? result = default;
        Trace("started on the local files");
        bool done = FileWork.Try($"finish {GetType().Name}", () => result = work());
        Trace(done ? "succeeded" : "failed");
        Finish(callback, result);
        if (done && saveIndex)
            SaveIndex();
    }

    protected void Finish<TResult>(Action<TResult> callback, TResult result)
    {
        try
        {
            callback(result);
        }
        finally
        {
            DestroyComponent();
        }
    }

    protected virtual void DestroyComponent() => Destroy();

    private TRecord? Parse<TRecord>(HttpResponse? response)
        where TRecord : class, new()
    {
        if (response is null)
            return null;

        TRecord? record = JsonRecord.Read<TRecord>(response.Text);
        if (record is null)
            logError($"The response is no {typeof(TRecord).Name}.");
        return record;
    }

    private void logError(string error)
    {
        if (AlwaysLogsErrors)
        {
            Log.Warning("Result err");
            Log.Warning(error);
        }
        else
        {
            Trace(error);
        }
    }

    private void Trace(string line)
    {
        if (Config.flagZBKDebug)
            Log.Info($"{GetType().Name}: {line}");
    }
}
