using Talmora.Engine.Services;

namespace OrbexKit;

/// <summary>The store's word on which campaign led to the install, asked for once a launch.</summary>
public static class InstallReferrerHelper
{
    private static readonly string[] CampaignKeys = ["source", "medium", "content", "term", "campaign"];

    private static State Current => GameHost.Current.Local<State>();

    /// <summary>Has no time limit.</summary>
    public static IEnumerator WaitForReferralString()
    {
        if (!Current._isReferrerStringRequested)
        {
            Current._isReferrerStringRequested = true;
            GameHost.Current.Service<IDevice>().RequestInstallReferrer(TakeAnswer);
        }

        while (!Current._isReferrerStringRequestFinished)
            yield return null;
    }

    /// <summary>Null when the store reported an error.</summary>
    public static string? GetReferrerString() => Current._isReferrerStringRequestFinished
        ? Current._referrerString
        : throw new InvalidOperationException("Call WaitForReferralString() before getting referrer string!");

    /// <summary>A key that is repeated keeps its first value.</summary>
    public static Dictionary<string, string> ParseReferrerString(string text)
    {
        var fields = new Dictionary<string, string>();
        foreach (var piece in text.Split('&'))
        {
            if (Split(piece) is (var key, [_, var value]))
                fields.TryAdd(key, value);
        }

        return fields;
    }

    private static (string Key, string[] Halves)? Split(string piece)
    {
        if (piece.StartsWith("?google_id", StringComparison.Ordinal))
            return ("google_id", piece.Split('='));
        return Array.Find(CampaignKeys, name => piece.Contains($"utm_{name}=")) is { } key ? (key, piece.Split($"utm_{key}=")) : null;
    }

    private static void TakeAnswer(InstallReferrer answer)
    {
        Current._isReferrerStringRequestFinished = true;
        if (answer.Error is { } error)
        {
            var cause = error.Exception is null ? "" : $", exception: {error.Exception.Message}";
            Logger.LogError($"Failed to get install referrer: error {error.ResponseCode}{cause}");
            return;
        }

        Current._referrerString = answer.Text;
        Logger.Log($"Obtained referrer string {answer.Text}");
    }

    private sealed class State
    {
        public bool _isReferrerStringRequested;
        public bool _isReferrerStringRequestFinished;
        public string? _referrerString;
    }
}
