/*
 * Checks vehicle and passenger art against what gameplay expects: a parked vehicle must fit its
 * space and hold its seats, and a passenger's walk must swing both ways before the seated pose
 * settles.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;
using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Game.Tests.Art;

public class ModelTests
{
    [Theory]
    [InlineData(VehicleType.FourSeat, 4, 2)]
    [InlineData(VehicleType.SixSeat, 6, 2.5f)]
    [InlineData(VehicleType.TenSeat, 10, 3.2f)]
    [InlineData(VehicleType.VIP, 1, 2)]
    public void AVehicleFillsItsParkingSpaceAndHasItsSeats(VehicleType type, int seats, float length)
    {
        var model = VehicleModel.Of(type);

        foreach (var mesh in new[] { model.Closed, model.Open })
        {
            // Mesh bounds are in model units, so the parked scale is applied before they are
            // compared with board measures.
            var size = (mesh.Max - mesh.Min) * BoardLayout.ParkedScale;
            Assert.Equal(BoardLayout.CarSize.X, size.X, 0.04f);
            Assert.Equal(length, size.Z, 0.04f);
        }

        Assert.Equal(seats, model.Seats.Distinct().Count());
        // Clamping leaves a point unchanged only when it already lies in the box, so equality
        // proves the seat is inside the open mesh's bounds.
        Assert.All(model.Seats, seat => Assert.Equal(seat, Vector3.Clamp(seat, model.Open.Min, model.Open.Max)));
    }

    [Fact]
    public void APassengerStridesBothWaysAndThenSits()
    {
        using var run = new TestRun();
        var figure = new SceneObject("Passenger").Add<PassengerFigure>();
        var body = figure.Object.AllInChildren<MeshRenderer>().Single();

        figure.Play(PassengerFigure.Move, speed: 3);
        // The waits run in turn, so the positive swing has to come before the negative one.
        run.PlayUntil(() => body.Pose.X > 0.5f, limitSeconds: 0.2f);
        run.PlayUntil(() => body.Pose.X < -0.5f, limitSeconds: 0.2f);
        figure.Play(PassengerFigure.Seat);
        run.Play(0.2f);

        Assert.Equal((0, 1), (MathF.Round(body.Pose.X, 2), MathF.Round(body.Pose.Y, 2)));
    }
}
