namespace Tavelo.App.Scripts;

/// <summary>
/// While the operator says that the app is under review, shows its node (or, without <see cref="activateObject"/>,
/// hides it) and gives its label the text of <paramref name="key"/>, or none. Otherwise it leaves both alone.
/// </summary>
public sealed class InReviewEntity(string key) : Component
{
    public bool activateObject;

    protected override void OnEnable()
    {
        Listen(EventsService.OnLangChanged, UpdateData);
        UpdateData();
    }

    private void UpdateData()
    {
        if (!Services.Player.data.review) return;

        Node.Get<Label>()!.Text = key == "" ? "" : Localized(key);
        Active = activateObject;
    }
}
