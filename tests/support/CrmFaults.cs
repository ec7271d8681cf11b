/*
 * Lets a test fail a chosen CRM request. SendAsync finds the step from the request's path and
 * takes its status out of Scripted; the request then ends with that status and an empty body,
 * without reaching the inner handler. With nothing scripted it goes through.
 */
using System.Collections.Concurrent;
using System.Net;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Support;

public enum CrmStep
{
    AccessToken,
    ServiceToken,
    Person,
    Pets,
}

/// <summary>Stands before the on-device CRM and answers chosen requests with a server error, once each.</summary>
internal sealed class CrmFaults(HttpMessageHandler crm) : DelegatingHandler(crm)
{
    /// <summary>
    /// Concurrent, because requests may run on several threads; the atomic removal gives a status
    /// to one request only.
    /// </summary>
    public ConcurrentDictionary<CrmStep, HttpStatusCode> Scripted { get; } = [];

    /// <summary>
    /// Any path other than the three named counts as AccessToken.
    /// </summary>
    public static CrmStep StepOf(string path) => path switch
    {
        CrmEnvironment.LoginPath => CrmStep.ServiceToken,
        CrmEnvironment.PersonPath => CrmStep.Person,
        CrmEnvironment.PetPath => CrmStep.Pets,
        _ => CrmStep.AccessToken,
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Scripted.TryRemove(StepOf(request.RequestUri!.AbsolutePath), out HttpStatusCode status)
            ? Task.FromResult(new HttpResponseMessage(status))
            : base.SendAsync(request, cancellationToken);
}
