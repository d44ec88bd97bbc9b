namespace Runtime.Definition;

/// <summary>Converts between a plain colour and its VIP form. Level data names colours by number, hence the overloads.</summary>
public static class EntityColorTypeExtensions
{
    private const int VipOffset = EntityColorType.A1 - EntityColorType.A;

    public static EntityColorType ConvertToVipColor(this EntityColorType colorType) =>
        colorType is >= EntityColorType.A and <= EntityColorType.H ? colorType + VipOffset : colorType;

    public static EntityColorType ConvertToDefaultColor(this EntityColorType colorCode) =>
        colorCode.IsVipColor() ? colorCode - VipOffset : colorCode;

    public static bool IsVipColor(this EntityColorType colorCode) => colorCode is >= EntityColorType.A1 and <= EntityColorType.H1;

    public static int ConvertToDefaultColor(this int colorCode) => (int)((EntityColorType)colorCode).ConvertToDefaultColor();

    public static bool IsVipColor(this int colorCode) => ((EntityColorType)colorCode).IsVipColor();
}
