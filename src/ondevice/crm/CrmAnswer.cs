using System.Net;

namespace Pondpaw.OnDevice;

/// <summary>What the CRM answers: a record, or only the status of a refusal.</summary>
internal readonly record struct CrmAnswer(HttpStatusCode Status, object? Record)
{
    public static implicit operator CrmAnswer(HttpStatusCode refusal) => new(refusal, null);

    public static CrmAnswer Ok(object record) => new(HttpStatusCode.OK, record);
}
