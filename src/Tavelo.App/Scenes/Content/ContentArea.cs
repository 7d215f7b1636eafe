namespace Tavelo.App.Scenes;

/// <summary>Everything a player sees between shows.</summary>
public static class ContentArea
{
    public static void Build(Layers layers)
    {
        layers.AddScreen("[home]", HomeScene.Build());
        layers.AddScreen("[prizes]", Pending.Screen(), "[home]");
        VideoAdScene.Build(layers);

        var push = layers.PushPopup.Add(PushPopupScene.Build());
        layers.Manage(new InternalPushManager { pushScreen = push.Node, push = push });
    }
}
