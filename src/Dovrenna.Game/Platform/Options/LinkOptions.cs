using System.Text.Json.Serialization;

namespace Dovrenna.Game.Platform;

/// <summary>The addresses that the menus open. An empty one is not set, and its link is not shown.</summary>
public sealed class LinkOptions
{
    /// <summary>The maker's site; by default the pages that come with the game.</summary>
    public string Site { get; set; } = ShippedPages.Root;

    /// <summary>The game's page in a store.</summary>
    public string StorePage { get; set; } = "";

    /// <summary>The address of an app's store page, up to its package name.</summary>
    public string StoreDetailsPrefix { get; set; } = "";

    public string FacebookSite { get; set; } = "https://www.facebook.com/";

    /// <summary>The path of the maker's page on Facebook's site.</summary>
    public string FacebookPage { get; set; } = "";

    public string Twitter { get; set; } = "";

    public string Kickstarter { get; set; } = "";

    [JsonIgnore]
    public string Home => SitePage("/");

    [JsonIgnore]
    public string Forums => SitePage("/support/");

    public string SitePage(string path) => Site.TrimEnd('/') + path;

    public string PrivacyPolicy(LanguagesEnum language) => Translated("privacy-policy", language);

    public string Newsletter(LanguagesEnum language) => Translated("newsletter", language);

    public string StoreDetails(string package) => StoreDetailsPrefix == "" ? "" : StoreDetailsPrefix + package;

    private string Translated(string page, LanguagesEnum language) => SitePage(language switch
    {
        LanguagesEnum.Creole or LanguagesEnum.French => $"/{page}-fr/",
        LanguagesEnum.BrazilianPortuguese => $"/{page}-pt-br/",
        _ => $"/{page}/",
    });
}
