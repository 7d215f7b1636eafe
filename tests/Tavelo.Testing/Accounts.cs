namespace Tavelo.Testing;

/// <summary>The player's ways through the account screens.</summary>
public static class Accounts
{
    public const string Password = "Secret-42";

    extension(Phone phone)
    {
        /// <summary>From the name step to the greeting, with the built-in avatar that the wizard offers or a photo from the gallery.</summary>
        public void FillWizard(string name, string email, string password = Password, bool pickPhoto = false)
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
            if (pickPhoto) phone.PickPhoto();
            phone.Press(Key.Enter);
            phone.AcceptConsents();
            phone.WaitForScreen("[profilecreated]");
        }

        /// <summary>Opens the avatar list and takes the gallery's picture, confirming it if it is one.</summary>
        public void PickPhoto()
        {
            phone.Tap("change avatar");
            phone.TapText("av_gallery");
            phone.Advance(seconds: 0.5);
            if (phone.ShowsText("av_phototitle")) phone.TapText("av_usephoto");
            else phone.Press(Key.Escape);
            phone.Advance(seconds: 0.5);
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
