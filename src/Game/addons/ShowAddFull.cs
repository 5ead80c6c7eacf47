/// <summary>Marks the object that shows full-screen adverts. It has no behaviour of its own.</summary>
public sealed class ShowAddFull : Component;
