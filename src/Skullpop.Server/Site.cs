using System.Net;

namespace Skullpop.Server;

/// <summary>What the two services link to: pictures, forum threads as plain text for the game, and pages for the browser.</summary>
sealed class Site(Seed seed, Uri address)
{
    public string PictureUrl(string name) => $"{address}pictures/{name}";

    public string PageUrl(string name) => $"{address}pages/{name}";

    public string ThreadUrl(Seed.ForumThread thread, string? language) =>
        $"{address}forum/{thread.Name}?language={Uri.EscapeDataString(language ?? "")}";

    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (string name in seed.Banners.Select(banner => banner.Image).Append(seed.CrossPromotion?.Image).OfType<string>().Distinct())
            routes.MapGet($"pictures/{name}", context => SendPicture(context.Response, name));
        foreach (var thread in seed.Threads)
            routes.MapGet($"forum/{thread.Name}", context => SendThreads(context, thread));
        foreach (var (name, page) in seed.Pages)
            routes.MapGet($"pages/{name}", context => SendPage(context.Response, page));
        routes.MapGet("forum", context => SendThreads(context, seed.Threads));
    }

    static Task SendPicture(HttpResponse response, string name)
    {
        response.ContentType = "image/png";
        return response.Body.WriteAsync(Resources.Read(name)).AsTask();
    }

    /// <summary>Each thread is its title, a line break and its body; an empty line parts one from the next.</summary>
    Task SendThreads(HttpContext context, params IEnumerable<Seed.ForumThread> threads)
    {
        var articles = threads.Select(thread => seed.Translate(thread, context.Request.Query["language"]));
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(string.Join("\n\n", articles.Select(article => $"{article.Title}\n{article.Body}")));
    }

    static Task SendPage(HttpResponse response, Seed.Article page)
    {
        response.ContentType = "text/html; charset=utf-8";
        return response.WriteAsync($"""
            <!doctype html>
            <html lang="en">
            <title>{WebUtility.HtmlEncode(page.Title)} - Skullpop</title>
            <body style="max-width: 40em; margin: 4em auto; font: 18px/1.5 sans-serif; background: #1d2233; color: #f1e7d0">
            <h1 style="color: #f2a93b">{WebUtility.HtmlEncode(page.Title)}</h1>
            <p style="white-space: pre-line">{WebUtility.HtmlEncode(page.Body)}</p>
            <p style="color: #8fa0b3">This page is a local stand-in, served by the running game.</p>
            """);
    }
}
