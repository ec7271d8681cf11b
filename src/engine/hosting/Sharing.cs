namespace Pondpaw.Engine;

public static class Sharing
{
    /// <summary>The desktop's share sheet: a new mail with the subject and the text.</summary>
    public static void Share(this ISystemServices system, string subject, string text) =>
        system.OpenUrl("mailto:?" + HttpRequest.EncodeFields(("subject", subject), ("body", text)));
}
