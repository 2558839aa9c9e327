namespace Fendrovil.Game.Shell;

/// <summary>
/// Posts a sign-up to the newsletter's service. It has an object of its own, as a request outlives its form.
/// </summary>
public sealed class NewsletterService : Component
{
    public const int Reward = 200;

    /// <summary>A presence flag: the player has signed up.</summary>
    public const string SubscribedKey = "emailSubscribe";

    private const string AddressSetting = "FENDROVIL_NEWSLETTER_URL";
    private const string ListSetting = "FENDROVIL_NEWSLETTER_LIST";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Each of these has a list of its own, set by the list's variable with the language's name added.
    /// </summary>
    private static readonly string[] OwnLists =
    [
        Languages.Arabic, Languages.English, "Francuski", "Portugalski", "Ruski", "Spanski", "Srpski", "Turski",
        "Vijetnamski",
    ];

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;

    public bool IsBusy { get; private set; }

    public Routine SubscribujWWW(string name, string email, Action onFailure)
    {
        IsBusy = true;
        Task<bool> request = Post(name, email);
        while (!request.IsCompleted)
        {
            yield return Wait.Frame;
        }

        IsBusy = false;
        if (!request.Result)
        {
            Log.Debug("NIJE Uspeno Subscribovao");
            onFailure();
            yield break;
        }

        Log.Debug(" Uspeno Subscribovao");
        Settings.AddInt(Keys.Coins, Reward);
        Settings.Mark(SubscribedKey, "ss");
        Stage.Find("CoinsKontroler")?.Send("OsveziBrojKoina");
        kontrolaProtoka.UpaliShopZaCoins();
        kontrolaProtoka.UpaliSubscribeDijalog();
    }

    private async Task<bool> Post(string name, string email)
    {
        Func<string, string?> setting = Stage.Devices.Configuration;
        if (!Uri.TryCreate($"{setting(AddressSetting)?.TrimEnd('/')}/subscribe", UriKind.Absolute, out Uri? address)
            || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        string language = Languages.Current(Settings);
        string? list =
            setting(OwnLists.Contains(language) ? $"{ListSetting}_{language.ToUpperInvariant()}" : ListSetting);
        using var client = new HttpClient { Timeout = Patience };
        using var form = new FormUrlEncodedContent(
            [new("name", name), new("email", email), new("Igrica", "Fendrovil"), new("list", list ?? "")]);
        try
        {
            using HttpResponseMessage answer = await client.PostAsync(address, form).ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception trouble) when (trouble is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
