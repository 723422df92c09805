/*
 * Wraps a listener context so that the rest of the server reads a request's path, fields and token
 * header, and sends a reply, without touching HttpListener. Query and form both end in
 * Fields.Parse, and the text and JSON senders both end in SendAsync. Status must be set before a
 * send, because writing the body sends the headers.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Skullpop.Server;

/// <summary>One request and the reply to it.</summary>
sealed class Exchange(HttpListenerContext context)
{
    const string FormType = "application/x-www-form-urlencoded";

    readonly HttpListenerRequest request = context.Request;
    readonly HttpListenerResponse response = context.Response;

    public string Method => request.HttpMethod;

    /// <summary>Decoded, without the query.</summary>
    public string Path { get; } = Uri.UnescapeDataString(context.Request.Url?.AbsolutePath ?? "/");

    /// <summary>
    /// Parsed on first use and then kept. The pattern strips the question mark, so "?page=2" is
    /// parsed as "page=2", and a missing query as no fields.
    /// </summary>
    public Fields Query => field ??= Fields.Parse(request.Url?.Query is ['?', .. var query] ? query : "", FieldLimits.Query);

    public string Authorization => request.Headers[HttpRequestHeader.Authorization.ToString()] ?? "";

    public int Status
    {
        get => response.StatusCode;
        set => response.StatusCode = value;
    }

    /// <summary>The form that a POST carries.</summary>
    /// <exception cref="InvalidDataException">The body is not a form, or holds more than <paramref name="limits"/> allow.</exception>
    public async Task<Fields> ReadFormAsync(FieldLimits limits, int largestBody)
    {
        if (!IsForm(request.ContentType))
            throw new InvalidDataException("not a form");
        // Refuses a declared length early, before reading. A body sent without a length reports -1
        // and passes here, so the loop below counts as well.
        if (request.ContentLength64 > largestBody)
            throw new InvalidDataException("too large a form");
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        for (int read; (read = await request.InputStream.ReadAsync(chunk)) > 0;)
        {
            // Checked before the chunk is added, so the buffer never holds more than largestBody
            // bytes; a body of exactly that size passes.
            if (body.Length + read > largestBody)
                throw new InvalidDataException("too large a form");
            body.Write(chunk, 0, read);
        }
        // GetBuffer avoids a copy but returns the whole backing array, which can be longer than
        // the body, hence the explicit length.
        return Fields.Parse(Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length), limits);
    }

    public Task SendAsync(string contentType, ReadOnlyMemory<byte> body)
    {
        response.ContentType = contentType;
        // The length is in bytes, not characters, and must be set before the first write.
        response.ContentLength64 = body.Length;
        return response.OutputStream.WriteAsync(body).AsTask();
    }

    public Task SendTextAsync(string contentType, string text) => SendAsync(contentType, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Handlers return object, often of an anonymous type, so the runtime type is named to have its
    /// properties written.
    /// </summary>
    public Task SendJsonAsync(object reply, JsonSerializerOptions options) =>
        SendAsync("application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(reply, reply.GetType(), options));

    /// <summary>Whatever parameters follow the type, such as its character set.</summary>
    static bool IsForm(string? contentType) =>
        contentType != null && contentType.AsSpan().Split(';') is var parts && parts.MoveNext()
        && contentType.AsSpan()[parts.Current].Trim().Equals(FormType, StringComparison.OrdinalIgnoreCase);
}
