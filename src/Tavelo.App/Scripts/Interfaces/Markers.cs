namespace Tavelo.App.Scripts;

/// <summary>A plain object that lives in the locator as long as the app does.</summary>
public interface IService;

/// <summary>A reply record.</summary>
public interface IServerData;

/// <summary>A slot of a vote or game-event show, which runs at its own pace.</summary>
public interface IEvent;
