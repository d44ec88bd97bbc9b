/*
 * Creates the child figure that carries the passenger's looks, and holds the strengths of its
 * flashes and swelling.
 */
using Runtime.Art.Models;

namespace Runtime.Gameplay;

public sealed partial class PassengerEntity
{
    /// <summary>How white a passenger turns on sitting down.</summary>
    private const float SeatFlash = 0.7f;

    /// <summary>
    /// One way only: swelling and shrinking back take 0.24 together.
    /// </summary>
    private const float PopDuration = 0.12f;
    private const float PopSwell = 0.3f;
    private const float PopFlash = 0.4f;

    private readonly PassengerFigure _meshVisual;

    public PassengerEntity() => _meshVisual = Object.Child("Figure").Add<PassengerFigure>();
}
