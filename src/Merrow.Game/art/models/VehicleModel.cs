using Merrow.Engine.Rendering;
using Runtime.Gameplay;

namespace Runtime.Art.Models;

/// <summary>
/// The meshes of one kind of vehicle at scale 1, standing on the origin with its nose to +z.
/// The body takes the renderer's colour.
/// </summary>
public sealed class VehicleModel
{
    /// <summary>The scale of a seat's anchor, at which a seated passenger fits the seat.</summary>
    public const float SeatScale = 0.88f;

    private static readonly VehicleModel s_car = new(new Coachwork(BoardLayout.CarSize)
    {
        Bonnet = 0.44f,
        Boot = 0.1f,
        Rake = 0.2f,
        Corner = 0.44f,
        SideWindows = 2,
        SeatRows = 2,
    });

    private static readonly VehicleModel s_van = new(new Coachwork(BoardLayout.VanSize)
    {
        Bonnet = 0.36f,
        Rake = 0.24f,
        Corner = 0.36f,
        SideWindows = 3,
        SeatRows = 3,
    });

    private static readonly VehicleModel s_bus = new(new Coachwork(BoardLayout.BusSize)
    {
        Rake = 0.16f,
        Corner = 0.28f,
        SideWindows = 5,
        SeatRows = 5,
        IsBus = true,
    });

    private static readonly VehicleModel s_vip = new(new Coachwork(BoardLayout.CarSize)
    {
        Bonnet = 0.56f,
        Boot = 0.2f,
        Rake = 0.16f,
        Corner = 0.44f,
        SideWindows = 1,
        SeatRows = 1,
        IsVip = true,
    });

    private VehicleModel(Coachwork coachwork)
    {
        Size = coachwork.Size;
        Closed = coachwork.Closed();
        Open = coachwork.Open();
        Arrow = coachwork.Arrow();
        Question = coachwork.Question();
        Seats = coachwork.Seats();
    }

    public Vector3 Size { get; }

    /// <summary>The whole vehicle with its roof on.</summary>
    public Mesh Closed { get; }

    /// <summary>The whole vehicle without its roof, seats included.</summary>
    public Mesh Open { get; }

    /// <summary>Lies on the roof. Its outline is a dark shade of the renderer's colour.</summary>
    public Mesh Arrow { get; }

    /// <summary>Lies on the roof of a hidden vehicle.</summary>
    public Mesh Question { get; }

    /// <summary>Where each passenger's origin goes, front row first.</summary>
    public IReadOnlyList<Vector3> Seats { get; }

    public static VehicleModel Of(VehicleType type) => type switch
    {
        VehicleType.SixSeat => s_van,
        VehicleType.TenSeat => s_bus,
        VehicleType.VIP => s_vip,
        _ => s_car,
    };
}
