/*
 * Supplies the members of the bridge that have no effect. Two of them return fixed answers, 0 and
 * false, and the rest have empty bodies that drop their arguments. Callers such as the brushing
 * code can therefore report events without checking whether anything listens.
 */
namespace Fendrovil.Game.Shell;

// The game has no adverts, analytics or updates, and shares to no other programs. These are the places where a host
// would attach them: the game and the host call them by these names, and nothing happens.
public sealed partial class Komunikacija
{
    public int OgranicenjeZaReklame() => 0;

    /// <summary>
    /// The answer is fixed, so a caller that branches on it takes its path for false.
    /// </summary>
    public bool ProveriDaLiImaNativeInterstitial() => false;

    /// <summary>
    /// GoBack calls this instead of its action while Chartboost is true. Nothing is cleared here:
    /// the flag falls when ChartboostSklonjen is called.
    /// </summary>
    public void SkloniChartboost() { }

    public void ProveriDownload() { }

    public void ProveraInterneta() { }

    public void PodesiShopInstalirane() { }

    public void PrikazanaReklameVreme() { }

    public void OnemoguciResume() { }

    public void PrivacyPolicy() { }

    public void OtvoriFAQ() { }

    public void ProveriUpdate() { }

    public void UcitajReklameMiniIgrice() { }

    public void UpaliContinueDugmePosleLoadera() { }

    public void ProveriDownload2(string reply) { }

    public void ProverioNet(string reply) { }

    public void Toastuj(string text) { }

    public void PodesavamAkoNemaInstalirane(string reply) { }

    public void PodesavamAkoImaInstalirane(string reply) { }

    public void PodesiChatHead(string word) { }

    public void OsveziGaleriju(string path) { }

    public void InterstitialReklame(string place) { }

    public void ProveriVideoReklame(string place) { }

    public void ImaSamoAdMobVideo(string reply) { }

    public void ProverioVideoReklame(string reply) { }

    public void PustiVideoReklame(string place) { }

    /// <summary>
    /// The reply is dropped and no coins are added here.
    /// </summary>
    public void OdgledaoVideoReklame(string reply) { }

    public void Invajtovao(string reply) { }

    public void InstagramShareSlike(string path) { }

    public void TwitterShareSlike(string path) { }

    public void FaceShareSlike(string path) { }

    public void TumbrlShareSlike(string path) { }

    public void OsveziNovciceBee7(string reply) { }

    public void onRewardBee7(string reply) { }

    public void ImaPonudaBee7(string reply) { }

    public void NemaPonudaBee7(string reply) { }

    public void ZatvorenBeeSeven(string reply) { }

    public void ProverioUpdate(string reply) { }

    /// <summary>
    /// The brushing view sends "UsaoUPranjeZuba" when shown and "ZavrsioPranjeZuba" when finished;
    /// both end here.
    /// </summary>
    public void LogujFlurryDogadjaj(string eventName) { }
}
