namespace Tavelo.App.Scenes;

/// <summary>Everything a player sees between shows.</summary>
public static class ContentArea
{
    public static void Build(Layers layers)
    {
        layers.AddScreen("[home]", HomeScene.Build()).useNavBar = true;
        layers.AddScreen("[trailers]", Pending.Screen(), "[home]").useNavBar = true;
        layers.AddScreen("[prizes]", Pending.Screen(), "[home]").useNavBar = true;

        var push = layers.PushPopup.Add(PushPopupScene.Build());
        layers.Manage(new InternalPushManager { pushScreen = push.Node, push = push });
    }
}
