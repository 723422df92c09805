using System.Security.Cryptography;
using System.Text;

namespace Skullpop.Server;

/// <summary>One service's key pair. Not a record, so that printing it cannot leak the secret.</summary>
public sealed class ApiKeys(string serviceKey, string secretKey)
{
    public string ServiceKey => serviceKey;

    /// <summary>Base64 of the HMAC-SHA256 over the values joined with nothing.</summary>
    public string Sign(params IEnumerable<string> values) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secretKey), Encoding.ASCII.GetBytes(string.Concat(values))));
}
