/*
 * Handles HTTP requests without a network: each one is written to the journal, then OutcomeOf
 * decides by its path whether it is answered, failed or left hanging. Only an answered request
 * reaches the accounts, so a failed or stalled one adds no install or user. A refusal by the
 * accounts still travels as HTTP 200, with its code inside the JSON body.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Talmora.Offline;

/// <summary>The backend, inside the process. It answers within the call, so each answer reaches the game in the next frame.</summary>
public sealed class OfflineBackend(GameHost host, Journal journal) : HttpMessageHandler
{
    public const string JournalName = "backend";

    private static readonly Code Success = new("OK", 0);
    private static readonly Code UnknownToken = new("Unauthorised", 401);
    private static readonly Code UnknownDevice = new("Unknown device", 404);

    /// <summary>How a request for a path ends; a failure is the HTTP status 503.</summary>
    public Func<string, Outcome> OutcomeOf { get; set; } = _ => Outcome.Succeed;

    /// <summary>
    /// Created on first use, so the storage is not touched until a request needs an account.
    /// </summary>
    private BackendAccounts Accounts => field ??= new BackendAccounts(host.Storage.Table("backend"));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // AbsolutePath leaves out the query, so "/auth/login?x=1" is still matched as
        // "/auth/login".
        var path = request.RequestUri!.AbsolutePath;
        var body = ReadBody(request);
        journal.Write(JournalName, path, body);
        // A stalled task ends only when the token is cancelled, which is how a client's own
        // timeout gets out of it.
        return OutcomeOf(path) switch
        {
            Outcome.Stall => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken),
            Outcome.Fail => Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)),
            _ => Task.FromResult(Respond(Answer(path, body?["deviceId"]?.ToString() ?? "", TokenOf(request)))),
        };
    }

    private object Answer(string path, string deviceId, string token) => path switch
    {
        "/stats/install" => new { Code = Success, UserId = Accounts.AddInstall() },
        "/auth/new_game" => new { Code = Success, User = Accounts.AddUser(deviceId) },
        "/auth/login" => UserOr(UnknownDevice, Accounts.FindByDevice(deviceId)),
        "/auth/launch" => UserOr(UnknownToken, Accounts.FindByToken(token)),
        _ => new { Code = Success },
    };

    private static object UserOr(Code refusal, BackendUser? user) => new { Code = user is null ? refusal : Success, User = user };

    private static HttpResponseMessage Respond(object answer) =>
        new() { Content = new StringContent(JsonSerializer.Serialize(answer, JsonSerializerOptions.Web)) };

    private static string TokenOf(HttpRequestMessage request) =>
        request.Headers.TryGetValues("token", out var tokens) ? tokens.First() : "";

    private static JsonObject? ReadBody(HttpRequestMessage request)
    {
        // A body that is not JSON, is empty or has no known length counts as none: the journal
        // then gets the path with a null body.
        if (request.Content is not { Headers: { ContentType.MediaType: "application/json", ContentLength: > 0 } } content)
            return null;

        var body = JsonNode.Parse(content.ReadAsStream()) as JsonObject;
        body?.Remove("socialNetworkAccessToken"); // The body goes into the journal.
        return body;
    }

    private sealed record Code(string Message, int Status);
}
