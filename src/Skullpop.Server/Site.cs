/*
 * Builds the links that the APIs hand out and registers the routes that answer them, so the path
 * in each URL method must match the one in Map. Routes are made from the names in the seed, and a
 * request picks among them rather than naming a resource itself. Pictures are read from the
 * compiled-in resources, while threads and pages are rendered from the seed's articles.
 */
using System.Net;

namespace Skullpop.Server;

/// <summary>What the two services link to: pictures, forum threads as plain text for the game, and pages for the browser.</summary>
sealed class Site(Seed seed, Uri address)
{
    public string PictureUrl(string name) => $"{address}pictures/{name}";

    public string PageUrl(string name) => $"{address}pages/{name}";

    /// <summary>
    /// The language is escaped so that a character such as &amp; cannot end the query value early.
    /// </summary>
    public string ThreadUrl(Seed.ForumThread thread, string? language) =>
        $"{address}forum/{thread.Name}?language={Uri.EscapeDataString(language ?? "")}";

    public void Map(Routes routes)
    {
        // OfType drops the null left by a missing promotion, and Distinct keeps an image shared by
        // several banners from being mapped twice.
        foreach (string name in seed.Banners.Select(banner => banner.Image).Append(seed.CrossPromotion?.Image).OfType<string>().Distinct())
            routes.MapGet($"pictures/{name}", exchange => SendPicture(exchange, name));
        foreach (var thread in seed.Threads)
            routes.MapGet($"forum/{thread.Name}", exchange => SendThreads(exchange, thread));
        foreach (var (name, page) in seed.Pages)
            routes.MapGet($"pages/{name}", exchange => SendPage(exchange, page));
        routes.MapGet("forum", exchange => SendThreads(exchange, seed.Threads));
    }

    static Task SendPicture(Exchange exchange, string name) => exchange.SendAsync("image/png", Resources.Read(name));

    /// <summary>Each thread is its title, a line break and its body; an empty line parts one from the next.</summary>
    Task SendThreads(Exchange exchange, params IEnumerable<Seed.ForumThread> threads)
    {
        // The fallback is chosen thread by thread, so one reply can mix languages when only some
        // threads have the one asked for.
        var articles = threads.Select(thread => seed.Translate(thread, exchange.Query["language"].FirstOrDefault()));
        return exchange.SendTextAsync("text/plain; charset=utf-8", string.Join("\n\n", articles.Select(article => $"{article.Title}\n{article.Body}")));
    }

    /// <summary>
    /// Title and body are encoded, so seed text shows as text and not as markup; pre-line keeps the
    /// body's line breaks. A single brace in this string opens an interpolation, so CSS rules with
    /// braces would not compile as they stand.
    /// </summary>
    static Task SendPage(Exchange exchange, Seed.Article page) =>
        exchange.SendTextAsync("text/html; charset=utf-8", $"""
            <!doctype html>
            <html lang="en">
            <title>{WebUtility.HtmlEncode(page.Title)} - Skullpop</title>
            <body style="max-width: 40em; margin: 4em auto; font: 18px/1.5 sans-serif; background: #1d2233; color: #f1e7d0">
            <h1 style="color: #f2a93b">{WebUtility.HtmlEncode(page.Title)}</h1>
            <p style="white-space: pre-line">{WebUtility.HtmlEncode(page.Body)}</p>
            <p style="color: #8fa0b3">This page is a local stand-in, served by the running game.</p>
            """);
}
