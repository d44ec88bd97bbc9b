namespace Runtime.Definition;

/// <summary>The eight colours of vehicles and passengers, then the VIP form of each.</summary>
public enum EntityColorType
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
    F = 5,
    G = 6,
    H = 7,
    A1 = 8,
    B1 = 9,
    C1 = 10,
    D1 = 11,
    E1 = 12,
    F1 = 13,
    G1 = 14,
    H1 = 15,
}
