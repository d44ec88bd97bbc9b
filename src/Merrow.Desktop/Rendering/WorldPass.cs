using Merrow.Engine.Drawing;
using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>Draws the world's meshes, lit, shadowed and fogged, and the sky behind them.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>The game's depth runs from 0 to 1 and OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 s_depthToGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>In world units: wider than any vehicle, building or tool on the board.</summary>
    private const float SceneryRadius = 8;

    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly ShadowPass _shadows;
    private readonly GlProgram _lit;
    private readonly GlProgram _matt;
    private readonly ScreenTriangle _sky;
    private readonly FlatPass _flats;
    private readonly BatchChanges _opaqueChanges = new();
    private readonly BatchChanges _translucentChanges = new();
    private readonly PixelBoxes _changed = new();

    /// <summary>The pixels that each opaque batch may cover in this frame.</summary>
    private readonly List<PixelBox> _footprints = [];

    private Scene? _lastScene;
    private FlatVertex[] _lastQuads = [];
    private int _lastQuadVertices;

    public WorldPass(GL gl, FlatPass flats)
    {
        (_gl, _flats) = (gl, flats);
        _meshes = new MeshCache(gl);
        _shadows = new ShadowPass(gl, _meshes);
        var vertexShader = GlProgram.Source("instance.glsl") + GlProgram.Source("mesh.vert");
        _lit = new GlProgram(gl, vertexShader, GlProgram.Source("mesh.frag"));
        _matt = new GlProgram(gl, vertexShader, "#define MATT\n" + GlProgram.Source("mesh.frag"));
        _sky = new ScreenTriangle(gl, "sky.frag");
    }

    public static Matrix4x4 ToGl(Matrix4x4 projection) => projection * s_depthToGl;

    /// <summary>
    /// Draws the world and the flat quads in it into a target that keeps the last frame's picture, drawing again only
    /// the pixels that may have changed. Leaves the target bound, with premultiplied blending on, and the depth test,
    /// culling and depth writes off.
    /// </summary>
    /// <param name="atlasChanged">Whether any picture that the flat quads show may have changed.</param>
    /// <returns>The number of draw calls made.</returns>
    public int Draw(WorldDrawList world, QuadList inWorld, bool atlasChanged, RenderTarget target)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ActiveTexture(TextureUnit.Texture0);
        var (shadowChanged, calls) = _shadows.Draw(world.Casters, ToGl(world.Sun.Projection));
        FindChanged(world, inWorld, atlasChanged, target, shadowChanged);

        target.Bind();
        _meshes.Keep(world.Opaque);
        _meshes.Keep(world.Translucent);
        if (!_changed.IsEmpty)
        {
            _gl.Enable(EnableCap.ScissorTest);
            SetLight(world);
            _sky.Program.Use();
            _sky.Program.Set("top", world.Atmosphere.SkyTop);
            _sky.Program.Set("bottom", world.Atmosphere.SkyBottom);
            foreach (var box in _changed.All)
                calls += Redraw(world, inWorld, box);

            _gl.Disable(EnableCap.ScissorTest);
        }

        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        _meshes.EndFrame();
        return calls;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _lit.Dispose();
        _matt.Dispose();
        _sky.Dispose();
    }

    /// <summary>Draws again all that shows in a box of the target.</summary>
    /// <returns>The number of draw calls made.</returns>
    private int Redraw(WorldDrawList world, QuadList inWorld, PixelBox box)
    {
        box.Scissor(_gl);
        _gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        var calls = DrawOpaque(world.Opaque, box);

        // The sky comes late so that it is shaded only where it shows.
        _gl.DepthMask(false);
        _sky.Program.Use();
        _sky.Draw();

        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Draw(world.Translucent, 0, world.Translucent.Count);
        _gl.Disable(EnableCap.CullFace);
        return calls + 1 + world.Translucent.Count + _flats.Draw(inWorld, ToGl(world.ViewProjection));
    }

    /// <summary>
    /// Of the batches that reach a box, the ground and the scenery come first, before the rest is taken in: a driver on
    /// the processor draws at a flush, so its threads fill their large areas while the many small meshes are set up.
    /// </summary>
    /// <returns>The number of draw calls made.</returns>
    private int DrawOpaque(MeshBatches opaque, PixelBox box)
    {
        var firstLarge = 0;
        while (firstLarge < opaque.Count && opaque.OrderAt(firstLarge) < SceneryRadius)
            firstLarge++;

        var calls = Draw(opaque, firstLarge, opaque.Count, box);
        if (calls > 0)
            _gl.Flush();
        return calls + Draw(opaque, 0, firstLarge, box);
    }

    /// <returns>The number of draw calls made.</returns>
    private int Draw(MeshBatches batches, int from, int to, PixelBox box)
    {
        var calls = 0;
        for (var batch = from; batch < to; batch++)
        {
            if (_footprints[batch].Overlaps(box))
            {
                Draw(batches, batch, batch + 1);
                calls++;
            }
        }

        return calls;
    }

    /// <summary>
    /// Finds the pixels in which the kept picture may differ from this frame's: all of them when the view, the light,
    /// the fog, the sky or the target changed, and otherwise those of the instances and flat quads that changed, as they
    /// were and as they are, and of the shadows that changed.
    /// </summary>
    private void FindChanged(
        WorldDrawList world, QuadList inWorld, bool atlasChanged, RenderTarget target, PixelBoxes shadowChanged)
    {
        var (width, height) = (target.Width, target.Height);
        var view = ToGl(world.ViewProjection);
        _opaqueChanges.Find(world.Opaque);
        _translucentChanges.Find(world.Translucent);
        _changed.Clear();
        AddChangedQuads(inWorld, atlasChanged, view, width, height);
        _footprints.Clear();
        var heights = (Low: float.MaxValue, High: float.MinValue);
        for (var batch = 0; batch < world.Opaque.Count; batch++)
        {
            var footprint = Footprint.Of(world.Opaque, batch, view);
            _footprints.Add(footprint.InPicture(width, height));
            heights = (MathF.Min(heights.Low, footprint.Heights.Low), MathF.Max(heights.High, footprint.Heights.High));
        }

        // Translucent surfaces take shadows too.
        for (var batch = 0; batch < world.Translucent.Count; batch++)
        {
            var footprint = Footprint.Of(world.Translucent, batch, view);
            heights = (MathF.Min(heights.Low, footprint.Heights.Low), MathF.Max(heights.High, footprint.Heights.High));
        }

        var scene = new Scene(world, target);
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _changed.Clear();
            _changed.Add(PixelBox.Whole(width, height));
            return;
        }

        _changed.Add(_opaqueChanges.Changed, view, width, height);
        _changed.Add(_translucentChanges.Changed, view, width, height);
        foreach (var texels in shadowChanged.All)
            _changed.Add(Shaded(world, texels, heights, width, height));
    }

    /// <summary>
    /// Adds the quads that are new, gone or changed since the last frame, or all of them when the pictures that they
    /// show may have changed.
    /// </summary>
    private void AddChangedQuads(QuadList inWorld, bool atlasChanged, Matrix4x4 view, int width, int height)
    {
        var now = inWorld.Vertices;
        ReadOnlySpan<FlatVertex> before = _lastQuads.AsSpan(0, _lastQuadVertices);
        for (var quad = 0; quad < Math.Max(now.Length, before.Length); quad += 4)
        {
            var (wasThere, isThere) = (quad < before.Length, quad < now.Length);
            if (!atlasChanged && wasThere && isThere && now.Slice(quad, 4).SequenceEqual(before.Slice(quad, 4)))
                continue;

            if (wasThere)
                _changed.Add(QuadFootprint(before.Slice(quad, 4)));
            if (isThere)
                _changed.Add(QuadFootprint(now.Slice(quad, 4)));
        }

        if (_lastQuads.Length < now.Length)
            _lastQuads = new FlatVertex[now.Length * 2];
        now.CopyTo(_lastQuads);
        _lastQuadVertices = now.Length;

        PixelBox QuadFootprint(ReadOnlySpan<FlatVertex> corners)
        {
            var footprint = new Footprint(view);
            foreach (var corner in corners)
                footprint.Add(corner.Position);
            return footprint.InPicture(width, height);
        }
    }

    /// <summary>
    /// The pixels that show a surface whose sunlight comes through some texels of the shadow map: those of the
    /// columns of light through them, between the lowest and the highest surfaces, opaque or translucent.
    /// </summary>
    private static PixelBox Shaded(
        WorldDrawList world, PixelBox texels, (float Low, float High) heights, int width, int height)
    {
        if (texels.IsEmpty || heights.Low > heights.High)
            return PixelBox.Empty;

        // A filtered read takes in the texels around its own, and off the map's rim those at the rim.
        texels = texels.Grown(1);
        if (!Matrix4x4.Invert(world.Sun.Projection, out var fromSun))
            return PixelBox.Whole(width, height);

        var footprint = new Footprint(ToGl(world.ViewProjection));
        for (var corner = 0; corner < 4; corner++)
        {
            var texel = new Vector2((corner & 1) == 0 ? texels.Left : texels.Right, (corner & 2) == 0 ? texels.Bottom : texels.Top);
            var place = texel / new Vector2(ShadowPass.Width, ShadowPass.Height) * 2 - Vector2.One;
            var (near, far) = (FromSun(place, 0), FromSun(place, 1));
            if (MathF.Abs(far.Y - near.Y) < 1e-4f)
                return PixelBox.Whole(width, height);

            footprint.Add(Vector3.Lerp(near, far, (heights.Low - near.Y) / (far.Y - near.Y)));
            footprint.Add(Vector3.Lerp(near, far, (heights.High - near.Y) / (far.Y - near.Y)));
        }

        return footprint.InPicture(width, height);

        Vector3 FromSun(Vector2 place, float depth)
        {
            var point = Vector4.Transform(new Vector4(place, depth, 1), fromSun);
            return point.AsVector3() / point.W;
        }
    }

    /// <summary>Draws a run of batches, each with the cheapest build of the lit shader that shows it as it is.</summary>
    private void Draw(MeshBatches batches, int from, int to)
    {
        for (var batch = from; batch < to; batch++)
        {
            (batches.MeshAt(batch).IsMatt ? _matt : _lit).Use();
            _meshes.Draw(batches, batch);
        }
    }

    private void SetLight(WorldDrawList world)
    {
        SetLight(_lit, world);
        SetLight(_matt, world);
    }

    private static void SetLight(GlProgram lit, WorldDrawList world)
    {
        var air = world.Atmosphere;
        var fogPlane = new Vector4(world.Forward, -Vector3.Dot(world.Forward, world.Eye) - air.FogStart);
        lit.Use();
        lit.Set("viewProjection", ToGl(world.ViewProjection));
        lit.Set("sunProjection", ToGl(world.Sun.Projection));
        lit.Set("shadowDepth", world.Sun.Depth);
        lit.Set("toSun", -air.SunDirection);
        lit.Set("toEye", -world.Forward);
        lit.Set("halfway", -Vector3.Normalize(air.SunDirection + world.Forward));
        lit.Set("sunColor", air.SunColor);
        lit.Set("skyLight", air.SkyLight);
        lit.Set("groundLight", air.GroundLight);
        lit.Set("fogColor", air.FogColor);
        lit.Set("fogPlane", air.FogEnabled ? fogPlane / (air.FogEnd - air.FogStart) : Vector4.Zero);
    }

    /// <summary>Everything besides the instances that the kept world was drawn with.</summary>
    private readonly record struct Scene(
        RenderTarget Target, Matrix4x4 View, Vector3 Eye, Vector3 Forward, SunView Sun, Vector3 SunDirection, Color SunColor,
        Color SkyLight, Color GroundLight, bool FogEnabled, Color FogColor, float FogStart, float FogEnd, Color SkyTop,
        Color SkyBottom)
    {
        public Scene(WorldDrawList world, RenderTarget target)
            : this(
                target, world.ViewProjection, world.Eye, world.Forward, world.Sun, world.Atmosphere.SunDirection,
                world.Atmosphere.SunColor, world.Atmosphere.SkyLight, world.Atmosphere.GroundLight,
                world.Atmosphere.FogEnabled, world.Atmosphere.FogColor, world.Atmosphere.FogStart, world.Atmosphere.FogEnd,
                world.Atmosphere.SkyTop, world.Atmosphere.SkyBottom)
        {
        }
    }
}
