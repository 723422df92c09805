using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Skullpop.Game.Backend;

/// <summary>Where one of the two services is, and its key pair.</summary>
public sealed record ServiceAccess
{
    internal const int KeyLength = 32;
    const string SecretLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Scheme and host name. Empty means the server inside the game.</summary>
    public string Host { get; init; } = "";
    public required string ServiceKey { get; init; }
    public required string SecretKey { get; init; }

    [JsonIgnore]
    public string Origin => Host.TrimEnd('/');

    public static ServiceAccess Generate() => new()
    {
        ServiceKey = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true),
        SecretKey = NewSecret(),
    };

    /// <summary>A secret of <see cref="KeyLength"/> letters and digits.</summary>
    internal static string NewSecret() => RandomNumberGenerator.GetString(SecretLetters, KeyLength);

    /// <summary>The hash of a request: its service key, then the values, signed with the secret key.</summary>
    public string Sign(params IEnumerable<string> values) => Signature.CreateToken(ServiceKey + string.Concat(values), SecretKey);

    // A record would print the secret.
    public override string ToString() => Host;

    internal string? FindProblem(string name)
    {
        if (Host.Length > 0 && !(App.IsWebAddress(Host, out var address) && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback)))
            return $"{name}.host must be an https address (plain http only on this machine), or empty for the built-in server.";
        if (ServiceKey.Length != KeyLength || !ServiceKey.All(char.IsAsciiHexDigitLower))
            return $"{name}.serviceKey must be {KeyLength} lower-case hexadecimal digits.";
        if (SecretKey.Length != KeyLength || !SecretKey.All(char.IsAsciiLetterOrDigit))
            return $"{name}.secretKey must be {KeyLength} letters and digits.";
        return null;
    }
}
