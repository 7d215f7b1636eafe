/*
 * Registers the account screens with the layers under their bracketed names, each with a builder
 * and, for most, the names of screens it leads to. The prefix panel and the pickers are added
 * before the profile and its editors, which are handed them when built; the managers at the end
 * each take a panel of their own. The names are plain strings, so renaming a screen means changing
 * each list that mentions it.
 */
namespace Tavelo.App.Scenes;

/// <summary>Welcome, login, registration and the profile.</summary>
public static class AccountArea
{
    public static void Build(Layers layers)
    {
        layers.AddScreen("[welcome]", WelcomeScene.Build);
        layers.AddScreen("[login]", LoginScene.Build, "[welcome]");
        layers.AddScreen("[register]", RegisterScenes.Name, "[welcome]", "[registermail]");
        layers.AddScreen("[registermail]", RegisterScenes.Email, "[register]", "[registerpassword]");
        layers.AddScreen("[registerpassword]", RegisterScenes.Password, "[registermail]", "[registeravatar]");
        layers.AddScreen("[registeravatar]", RegisterScenes.Avatar, "[registerpassword]", "[registerterms]");
        layers.AddScreen("[registerterms]", RegisterScenes.Consents, "[registeravatar]", "[profilecreated]");
        layers.AddScreen("[profilecreated]", RegisterScenes.Created);
        var prefixes = layers.Panels.Add(ProfileScenes.Prefix());
        var pickers = new Pickers(layers.Panels.Add(ProfileScenes.DatePicker()), layers.Panels.Add(ProfileScenes.Gender()), layers.Panels.Add(ProfileScenes.Nationality()));
        // The order of the names counts: the profile's entries call DoTransition with 1 to 6, the
        // places of the six editors here after [home] at 0.
        layers.AddScreen("[profile]", () => ProfileScenes.Profile(pickers),
            "[home]", "[edituser]", "[editname]", "[editsurname]", "[editemail]", "[editpassword]", "[editphone]");
        // The names made here, such as [editphone], have to match those in the profile's list
        // above.
        foreach (var value in (ProfileValue[])[ProfileValue.user, ProfileValue.name, ProfileValue.surname, ProfileValue.email, ProfileValue.password, ProfileValue.phone])
            layers.AddScreen($"[edit{value}]", () => ProfileScenes.Editor(value, prefixes));
        layers.AddScreen("[contact]", ProfileScenes.Contact, "[home]");

        layers.Manage(new UpdateProfileManager(layers.Panels.Add(ProfileScenes.DeleteAccount())));
        layers.Manage(new VerifyPhoneManager(layers.Panels.Add(ProfileScenes.VerifyPhone())));

        layers.Manage(new AvatarSelectorManager(layers.Panels.Add(AvatarScenes.List())));
        layers.Manage(new PhotoVerificationManager(layers.Panels.Add(AvatarScenes.PhotoVerification())));
    }
}
