using System.Text;

namespace Pondpaw.OnDevice;

/// <summary>A stand-in's state as one JSON record in the data folder. File failures are thrown.</summary>
/// <param name="isSound">Tells a record that can be worked with from one that only happens to be JSON.</param>
internal sealed class StateFile<T>(DataFolder files, string name, Func<T, bool> isSound)
    where T : class, new()
{
    /// <summary>None when there is no file. A damaged one is logged and set aside, so that the next save does not destroy it.</summary>
    public T? Load()
    {
        if (files.Read(name) is not { } content)
            return null;
        if (JsonRecord.Read<T>(Encoding.UTF8.GetString(content)) is { } state && isSound(state))
            return state;

        Log.Error($"{name} is damaged and was set aside as {files.SetAside(name)}.");
        return null;
    }

    public void Save(T state) => files.Write(name, Encoding.UTF8.GetBytes(JsonRecord.Write(state)));

    public void Delete() => files.Delete(name);
}
