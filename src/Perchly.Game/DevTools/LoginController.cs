namespace Perchly;

/// <summary>The password panel on its node. The password is a remote value; while there is none, nobody gets in.</summary>
public sealed class LoginController : Component
{
    public static readonly Signal OnPasswordCorrect = new();

    public required Label txtNoti { get; init; }
    public required Button btnHide { get; init; }
    public required TextInput input { get; init; }

    /// <summary>Read at each try, since it only arrives with this run's fetch.</summary>
    static string password => RemoteConfigHelper.GetValueString("password");

    public void OnSubmit(string value)
    {
        input.Text = "";
        if (value == "" || value != password.ToLowerInvariant())
        {
            txtNoti.Text = "Incorrect password!";
            return;
        }

        OnPasswordCorrect.Raise();
        Hide();
    }

    public void ClickOk() => OnSubmit(input.Text);

    public void Hide() => SetActive(false);

    protected override void WhenEnabled() => txtNoti.Text = input.Text = "";

    protected override void WhenStarted()
    {
        input.Submitted += OnSubmit;
        btnHide.Clicked += Hide;
    }
}
