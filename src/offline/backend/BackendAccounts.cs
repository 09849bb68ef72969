using System.Security.Cryptography;
using Talmora.Engine.Storage;

namespace Talmora.Offline;

/// <summary>The installs and users that the backend knows, in a table of their own so that a game reset spares them.</summary>
internal sealed class BackendAccounts(PreferenceStore table)
{
    public int AddInstall() => Count("installs");

    /// <summary>The device then belongs to the new user.</summary>
    public BackendUser AddUser(string deviceId)
    {
        var id = Count("users");
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        table.SetString($"user/{id}", token);
        table.SetInt($"token/{token}", id);
        if (deviceId != "")
            table.SetInt($"device/{deviceId}", id);
        return new BackendUser(id, token);
    }

    public BackendUser? FindByDevice(string deviceId) => Find($"device/{deviceId}");

    public BackendUser? FindByToken(string token) => Find($"token/{token}");

    private BackendUser? Find(string key) =>
        table.GetInt(key) is > 0 and var id ? new BackendUser(id, table.GetString($"user/{id}")) : null;

    private int Count(string key)
    {
        table.SetInt(key, table.GetInt(key) + 1);
        table.Flush();
        return table.GetInt(key);
    }
}

internal sealed record BackendUser(int Id, string Token)
{
    public string Name => $"Survivor {Id}";
}
