namespace Fendrovil.Game.Shell;

/// <summary>The newsletter's sign-up form: two fields, their error marks, and the button that sends them.</summary>
public sealed class EmailSubscription(FormField nameField, FormField emailField) : Component
{
    private const float RaisedBy = 1.2f;
    private const float SinksAfterSeconds = 0.5f;
    private const float SlidePerTick = 0.15f;

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly NewsletterService _service = null!;
    [Wired] private readonly xmlParserSubscribe _texts = null!;

    private readonly Presses _presses = new();

    /// <summary>The keyboard has been handed on from one field to the other once.</summary>
    private bool prebacio;
    private float _raisedUntil;

    public required SceneObject forma { get; init; }

    public required SceneObject introTekst { get; init; }

    /// <summary>Shown while a request runs, when the fields are locked.</summary>
    public required SceneObject loader { get; init; }

    public void EndEditName() => HandKeyboardTo(emailField);

    public void EndEditEmail() => HandKeyboardTo(nameField);

    protected override void OnCreate()
    {
        nameField.Field.Submitted += EndEditName;
        emailField.Field.Submitted += EndEditEmail;
    }

    protected override void OnShow()
    {
        loader.Hide();
        nameField.Judge(isGood: true);
        emailField.Judge(isGood: true);
        _texts.PromeniJezikSubscribe();
        (_raisedUntil, forma.Y) = (0, 0);
    }

    protected override void OnAppPause(bool isPaused) => loader.IsShown &= isPaused;

    protected override bool OnBack() =>
        KontrolaDijaloga.aktivanDijalog || this.GoBack(kontrolaProtoka.UpaliShopZaCoins);

    protected override void OnFrame()
    {
        // The form stays put under a finger, or the button would slide away between press and release.
        bool isTyping = nameField.Field.IsEditing || emailField.Field.IsEditing;
        _raisedUntil = isTyping ? Time.RealNow + SinksAfterSeconds : _raisedUntil;
        bool isRaised = Time.RealNow < _raisedUntil;
        prebacio &= isRaised;
        introTekst.IsShown = !isRaised;
        if (!Input.IsHeld && !Input.WasReleased)
        {
            forma.Y = Maths.MoveTowards(forma.Y, isRaised ? RaisedBy : 0, SlidePerTick);
        }

        switch (_presses.Read(this))
        {
            case "xDugmeSubscribe":
                kojiZvuk.PustiZvuk(Sfx.Click);
                kontrolaProtoka.UpaliShopZaCoins();
                break;
            case "namePolje" when !loader.IsShown:
                nameField.Field.BeginEditing();
                break;
            case "EmailDugme" when !loader.IsShown:
                emailField.Field.BeginEditing();
                break;
            case "SendDugme" when Komunikacija.ImaNet && !_service.IsBusy:
                Send();
                break;
        }
    }

    private void HandKeyboardTo(FormField other)
    {
        if (!prebacio)
        {
            prebacio = true;
            other.Field.BeginEditing();
        }
    }

    private void Send()
    {
        (string name, string email) = (nameField.Field.Text, emailField.Field.Text);
        if (nameField.Judge(EmailCheck.IsGoodName(name)) & emailField.Judge(EmailCheck.IsGoodAddress(email)))
        {
            nameField.Field.EndEditing();
            emailField.Field.EndEditing();
            loader.Show();
            _service.StartRoutine(_service.SubscribujWWW(name, email, onFailure: loader.Hide));
        }
    }
}
