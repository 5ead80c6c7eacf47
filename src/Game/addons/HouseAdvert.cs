/// <summary>An advert for one of the shop's own products.</summary>
public sealed record HouseAdvert(Picture Picture, string Headline, string Slogan, Color Color);
