namespace Tavelo.App.Scripts;

/// <summary>Fills placeholders and checks forms. While a check fails, its error shows and its button is disabled.</summary>
public sealed class TextService : IService
{
    public const int ShortestUserName = 2;
    public const int LongestUserName = 16;

    public string ReplaceDataValue(string text, string code, string value) => text.Replace(code, value);

    public void VerifyFieldLenght(string username, int min, Label error, Button allowButton) =>
        Judge(username.Length >= min, error, allowButton);

    public void VerifyPasswordField(string newPass, string verifyPass, string oldPass, string savedPass, Label error, Button allowButton)
    {
        static bool Differ(string a, string b) => a.Length > 0 && b.Length > 0 && a != b;

        error.Text = Localized(Differ(newPass, verifyPass) ? "ep_newpassnotmatch" : Differ(oldPass, savedPass) ? "ep_currentpassnotcorrect" : "ep_emptyfields");
        Judge(oldPass.Length > 0 && oldPass == savedPass && newPass.Length > 0 && newPass == verifyPass, error, allowButton);
    }

    public void VerifyEmailField(string email, Label error, Button allowButton) => Judge(
        email.Split('@') is [var mailbox, var domain, ..] && !string.IsNullOrWhiteSpace(mailbox)
        && domain.Split('.') is [var name, { Length: > 0 }, ..] && !string.IsNullOrWhiteSpace(name),
        error,
        allowButton);

    public void VerifyPhoneFields(string prefix, string phone, Label error, Button allowButton)
    {
        error.Text = Localized("ep_phonemustbenumbers");
        Judge(prefix.Length > 0 && phone.Length > 0 && phone.All(char.IsDigit), error, allowButton);
    }

    private static void Judge(bool passes, Label error, Button allowButton)
    {
        error.Active = !passes;
        allowButton.Enabled = passes;
    }
}
