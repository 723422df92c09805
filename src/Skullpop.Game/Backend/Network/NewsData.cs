namespace Skullpop.Game.Backend;

/// <summary>A picture banner of the news popup.</summary>
public sealed record BannerData(string bannerTitle, string bannerURL, string bannerImageURL, int sizeX, int sizeY);

/// <summary>A pinned forum thread, listed in the news popup.</summary>
public sealed record PostData(string title, string url);
