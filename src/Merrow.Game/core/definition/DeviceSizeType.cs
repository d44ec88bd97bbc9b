namespace Runtime.Definition;

/// <summary>Classes of screen shape, from the tallest to the squarest.</summary>
public enum DeviceSizeType
{
    /// <summary>Not measured yet.</summary>
    None = 0,

    Phone = 1,
    TabletPhone = 2,
    Tablet1 = 3,
    Tablet2 = 4,
}
