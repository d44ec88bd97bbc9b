namespace Runtime.Definition;

/// <summary>The two kinds of thing that move in a level.</summary>
public enum EntityType
{
    Car = 0,
    Passenger = 1,
}
