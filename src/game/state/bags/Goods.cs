namespace Kelvane;

/// <summary>Some items of one id that are bound for a bag.</summary>
public readonly record struct Goods(E_PackageType Bag, int Id, int Number = 1);
