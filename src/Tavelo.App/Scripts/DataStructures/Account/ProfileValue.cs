namespace Tavelo.App.Scripts;

/// <summary>What the player can edit. Each name is the field that the server knows the value by.</summary>
public enum ProfileValue { user, name, surname, email, password, phone, sex, nationality, birthdate }
