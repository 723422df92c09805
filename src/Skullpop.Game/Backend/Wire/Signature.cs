using System.Security.Cryptography;
using System.Text;
using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>How requests to both services are signed.</summary>
public static class Signature
{
    /// <summary>The Unix time, cut to the 32 bits that the services expect.</summary>
    public static string Timestamp => Numbers.Text(unchecked((int)((Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond)));

    /// <summary>A missing secret signs as an empty one.</summary>
    public static string CreateToken(string message, string? secret) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret ?? ""), Encoding.ASCII.GetBytes(message)));
}
