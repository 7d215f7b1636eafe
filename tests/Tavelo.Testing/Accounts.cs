namespace Tavelo.Testing;

/// <summary>The player's ways through the account screens.</summary>
public static class Accounts
{
    public const string Password = "Secret-42";

    extension(Phone phone)
    {
        /// <summary>From the name step to the greeting, with the built-in avatar that the wizard offers.</summary>
        public void FillWizard(string name, string email, string password = Password)
        {
            phone.WaitForScreen("[register]");
            phone.Type(name);
            phone.Press(Key.Enter);
            phone.WaitForScreen("[registermail]");
            phone.Type(email);
            phone.Press(Key.Enter);
            phone.WaitForScreen("[registerpassword]");
            phone.Type(password);
            phone.Press(Key.Tab);
            phone.Type(password);
            phone.Press(Key.Enter);
            phone.WaitForScreen("[registeravatar]");
            phone.Press(Key.Enter);
            phone.AcceptConsents();
            phone.WaitForScreen("[profilecreated]");
        }

        public void AcceptConsents()
        {
            phone.WaitForScreen("[registerterms]");
            phone.TapText("rg_acceptprivacy");
            phone.TapText("rg_acceptbases");
            phone.Press(Key.Enter);
        }

        /// <summary>A new player, registered from the welcome screen and on the home screen.</summary>
        public void RegisterFully(string name = "Lena", string email = "lena@example.com")
        {
            phone.TapText("gl_createaccount");
            phone.FillWizard(name, email);
            phone.Press(Key.Enter);
            phone.WaitForScreen("[home]");
        }

        /// <summary>Opens the newest link that the stand-in has e-mailed.</summary>
        public void OpenValidationLink()
        {
            using var http = new HttpClient();
            http.GetStringAsync(phone.StandIn.Outbox.ValidationLinks[^1].Url).Wait();
        }
    }
}
