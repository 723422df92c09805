using System.Security.Cryptography;
using System.Text;

namespace Skullpop.Server;

/// <summary>The key, time and signature checks that both services share; they refuse with <paramref name="status"/>.</summary>
sealed class Checks(ApiKeys keys, TimeProvider clock, int status)
{
    const int LargestClockSkew = 300;

    public static bool SameSecret(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(status, reason);
    }

    public void Key(string? key) => Require(SameSecret(keys.ServiceKey, key ?? ""), "bad key");

    /// <summary>
    /// The hash covers the service key, the values and the time. It may repeat: two equal gifts in a second are identical.
    /// </summary>
    public void Signature(Call call, string timeField, IEnumerable<string> values)
    {
        Require(SameSecret(keys.Sign([keys.ServiceKey, .. values, call[timeField]]), call.Optional("hash") ?? ""), "bad hash");

        // Timestamps are 32 bits wide on the wire, so the difference is taken in 32 bits as well.
        int skew = unchecked((int)clock.GetUtcNow().ToUnixTimeSeconds() - call.Number(timeField, min: int.MinValue));
        Require(skew is >= -LargestClockSkew and <= LargestClockSkew, "bad time");
    }
}
