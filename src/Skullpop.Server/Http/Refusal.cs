using System.Net;

namespace Skullpop.Server;

/// <summary>Ends a request with an error reply and undoes whatever it had changed.</summary>
sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal BadRequest(string reason) => new((int)HttpStatusCode.BadRequest, reason);

    public static Refusal BadField(string name) => BadRequest($"bad field: {name}");

    public static Refusal Forbidden(string reason) => new((int)HttpStatusCode.Forbidden, reason);

    public static Refusal BadToken() => new((int)HttpStatusCode.Unauthorized, "bad token");
}
