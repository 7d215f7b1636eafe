namespace Tavelo.App.Scenes;

/// <summary>Welcome, login, registration and the profile.</summary>
public static class AccountArea
{
    public static void Build(Layers layers)
    {
        layers.AddScreen("[welcome]", WelcomeScene.Build());
        layers.AddScreen("[login]", LoginScene.Build(), "[welcome]");
        layers.AddScreen("[register]", RegisterScenes.Name(), "[welcome]", "[registermail]");
        layers.AddScreen("[registermail]", RegisterScenes.Email(), "[register]", "[registerpassword]");
        layers.AddScreen("[registerpassword]", RegisterScenes.Password(), "[registermail]", "[registeravatar]");
        layers.AddScreen("[registeravatar]", RegisterScenes.Avatar(), "[registerpassword]", "[registerterms]");
        layers.AddScreen("[registerterms]", RegisterScenes.Consents(), "[registeravatar]", "[profilecreated]");
        layers.AddScreen("[profilecreated]", RegisterScenes.Created());
        layers.AddScreen("[profile]", Pending.Screen(), "[home]");
        layers.AddScreen("[contact]", Pending.Screen(), "[home]");

        layers.Manage(new AvatarSelectorManager(layers.Panels.Add(AvatarScenes.List())));
        layers.Manage(new PhotoVerificationManager(layers.Panels.Add(AvatarScenes.PhotoVerification())));
    }
}
