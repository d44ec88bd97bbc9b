/*
 * Builds the sign from meshes, labels and a bar, and shows two independent figures on it. The
 * number left is the last count given multiplied by a share from 0 to 1, which CountUp animates;
 * both ShowPassengersLeft and the tween redraw through ShowShare. The progress bar and its
 * percentage are set directly by ShowProgress.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Gameplay;

/// <summary>The sign beside the head of the queue: how many have yet to board, and how many of all have turned up.</summary>
public sealed class PassengerSign : Behaviour
{
    private const float FaceZ = -0.26f;
    private const float CountUpSeconds = 0.4f;

    /// <summary>
    /// The meshes are static, so they are built once and shared by all signs.
    /// </summary>
    private static readonly Mesh s_posts = BuildPosts();

    private static readonly Mesh s_board = BuildBoard(Palette.Blue);
    private static readonly Mesh s_hardBoard = BuildBoard(Palette.Red);

    private readonly MeshRenderer _board;
    private readonly WorldLabel _totalLeftPassengersCountText;
    private readonly WorldLabel _progressPercentText;
    private readonly WorldSprite _progressBar;
    private int _passengersLeft;
    /// <summary>
    /// Starts at 1 so that the count shows in full even if CountUp has not run.
    /// </summary>
    private float _shownShare = 1;

    public PassengerSign()
    {
        Object.Model("Posts", s_posts);
        var board = _board = Object.Model("Board", s_board).At(0f, 1.7f, 0f).Rotated(48f, 0f, 0f);
        board.WorldSprite(Sprite.Load(Icons.Passenger), 1.35f).At(-1.3f, 0.27f, FaceZ);
        _totalLeftPassengersCountText = board.WorldLabel("0", TextStyles.Title(), 1.4f, "PassengersLeft").At(0.6f, 0.3f, FaceZ);
        _totalLeftPassengersCountText.Size = new Vector2(2.5f, 0f);

        var track = board.Object.Child("Track").At(-0.68f, -0.7f, FaceZ);
        var barSize = new Vector2(2.25f, 0.2f);
        track.Add(() => new WorldSprite { Size = barSize, Color = Palette.Night.Light });
        // Same size and place as the track, so Order 1 keeps it on top; FillAmount sets how much
        // of it shows.
        _progressBar = track.Add(() => new WorldSprite { Size = barSize, Color = Palette.Gold.Base, Order = 1 });
        _progressPercentText = board.WorldLabel("0%", TextStyles.Title(), 0.5f, "Progress").At(1.24f, -0.7f, FaceZ);
    }

    public Vector3 FacePosition => _board.Object.Position;

    public void ShowPassengersLeft(int count)
    {
        _passengersLeft = count;
        // Redraws with the current share, so a change during the count-up does not jump to the
        // full number.
        ShowShare(_shownShare);
    }

    public void ShowHardLook(bool isHard) => _board.Mesh = isHard ? s_hardBoard : s_board;

    public void HideCount()
    {
        // Ends a running count-up; hiding the label alone would leave the tween going.
        this.KillTweens();
        _totalLeftPassengersCountText.SetActive(false);
    }

    /// <summary>Counts from zero to however many are left by then, since the first may already be boarding.</summary>
    public void CountUp()
    {
        ShowShare(0);
        _totalLeftPassengersCountText.SetActive(true);
        Tween.Value(0, 1, CountUpSeconds, ShowShare).Eased(Ease.Linear).For(this);
    }

    /// <summary>
    /// Takes whole percents from 0 to 100: 33 fills 0.33 of the bar.
    /// </summary>
    public void ShowProgress(int percent)
    {
        _progressPercentText.Text = $"{percent}%";
        _progressBar.FillAmount = percent / 100f;
    }

    private void ShowShare(float share)
    {
        _shownShare = share;
        // The cast drops the fraction: 29 left at share 0.5 shows 14. The exact count appears once
        // the share reaches 1.
        _totalLeftPassengersCountText.Text = $"{(int)(_passengersLeft * share)}";
    }

    /// <summary>
    /// The dark panel, centred at z -0.1 and 0.26 deep, has its face at -0.23: in front of the
    /// rim's -0.2 and behind FaceZ, where the labels sit.
    /// </summary>
    private static Mesh BuildBoard(Tone rim) => new MeshBuilder()
        .RoundedBox(Vector3.Zero, new Vector3(4.5f, 2.5f, 0.4f), 0.19f, Paint.Glossy(rim.Base))
        .RoundedBox(new Vector3(0f, 0f, -0.1f), new Vector3(4.1f, 2.1f, 0.26f), 0.12f, Palette.Night.Shade)
        .Build();

    /// <summary>
    /// A post is a wide foot 0.16 high with a thinner pole from the same ground point up to 0.95.
    /// </summary>
    private static Mesh BuildPosts()
    {
        var mesh = new MeshBuilder();
        return mesh.Mirrored(() => mesh
            .Cylinder(new Vector3(1.5f, 0f, -0.7f), new Vector3(1.5f, 0.16f, -0.7f), 0.3f, Palette.Grey.Shade)
            .Cylinder(new Vector3(1.5f, 0f, -0.7f), new Vector3(1.5f, 0.95f, -0.7f), 0.13f, Paint.Glossy(Palette.Grey.Light)))
            .Build();
    }
}
