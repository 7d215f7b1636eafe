/*
 * Fills the layers with the panels, popups and screens seen between shows, and registers the
 * managers that drive them. Screens are registered as factories under bracketed names, while the
 * panels are built at once. The order matters where one object is handed to the next: the code
 * panel goes to the redeem panel, that one to the prize detail, and the reset manager to the side
 * menu.
 */
namespace Tavelo.App.Scenes;

/// <summary>Everything a player sees between shows.</summary>
public static class ContentArea
{
    public static void Build(Layers layers)
    {
        layers.Manage(new NavBarManager(layers.NavBar.Add(NavBarScene.Build())));
        layers.Manage(new TrailerPlayerManager { player = layers.Video });

        var code = layers.Panels.Add(PrizesScenes.Code());
        var redeem = layers.Panels.Add(PrizesScenes.Redeem(code));
        layers.Manage(new BannerManager(layers.Banner.Add(PromotionScenes.Banner())));
        var callToAction = PromotionScenes.CallToAction();
        layers.CallToAction.Add(Kit.Fitted(Sizes.PhoneHeight, callToAction.Node.Hidden()));
        layers.Manage(new CallToActionManager { callToAction = callToAction });
        var push = layers.PushPopup.Add(FeedScenes.Push());
        layers.Manage(new InternalPushManager { pushScreen = push.Node, push = push });
        var resets = layers.Manage(new ResetDataManager());
        // The side menu is added inside the factory, so it comes into being with the home screen,
        // whose menu button needs its node.
        layers.AddScreen("[home]", () => HomeScene.Build(layers.SideMenu.Add(SideMenuScene.Build(resets)).Node));
        layers.AddScreen("[trailers]", TrailersScene.Build, "[home]");
        layers.AddScreen("[prizes]", PrizesScenes.List, "[prizedetail]");
        layers.AddScreen("[prizedetail]", () => PrizesScenes.Detail(redeem), "[prizes]");
        VideoAdScene.Build(layers);
    }
}
