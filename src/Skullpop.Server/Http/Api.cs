/*
 * Wraps a handler that returns a plain object into one that answers an exchange. Answer reads the
 * call and admits it before the transaction opens, runs the handler inside it, and turns a Refusal
 * or an unexpected exception into the subclass's ErrorReply.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skullpop.Server;

/// <summary>A set of JSON endpoints. Each request is one transaction, stored before its reply leaves.</summary>
abstract class Api(Database database, Action<Exception>? onFault)
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    /// <summary>Refuses a request that does not name this service's key.</summary>
    protected abstract void Admit(Call call);

    protected abstract object ErrorReply(int status, string reason);

    protected Func<Exchange, Task> Answer(Func<Call, object> handle) => async exchange =>
    {
        object reply;
        try
        {
            var call = await Call.ReadAsync(exchange);
            Admit(call);
            reply = database.Transact(() => handle(call));
        }
        catch (Refusal refusal)
        {
            // The assignment also sets the status of the response, which has to happen before the
            // body is sent.
            reply = ErrorReply(exchange.Status = refusal.Status, refusal.Message);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The reply carries only a fixed text; the exception itself goes to onFault.
            // Cancellation is not caught and reaches the caller.
            onFault?.Invoke(error);
            reply = ErrorReply(exchange.Status = (int)HttpStatusCode.InternalServerError, "server fault");
        }
        await exchange.SendJsonAsync(reply, Json);
    };
}
