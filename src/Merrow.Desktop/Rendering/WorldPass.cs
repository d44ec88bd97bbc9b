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

    public WorldPass(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _shadows = new ShadowPass(gl, _meshes);
        var vertexShader = GlProgram.Source("instance.glsl") + GlProgram.Source("mesh.vert");
        _lit = new GlProgram(gl, vertexShader, GlProgram.Source("mesh.frag"));
        _matt = new GlProgram(gl, vertexShader, "#define MATT\n" + GlProgram.Source("mesh.frag"));
        _sky = new ScreenTriangle(gl, "sky.frag");
    }

    public static Matrix4x4 ToGl(Matrix4x4 projection) => projection * s_depthToGl;

    /// <summary>
    /// Leaves the target bound, with premultiplied blending and the depth test on, and culling and depth writes off.
    /// </summary>
    /// <returns>The number of draw calls made.</returns>
    public int Draw(WorldDrawList world, RenderTarget target)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ActiveTexture(TextureUnit.Texture0);
        var shadowCalls = _shadows.Draw(world.Casters, ToGl(world.Sun.Projection));

        target.Bind();
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        SetLight(world);
        DrawOpaque(world.Opaque);

        // The sky comes late so that it is shaded only where it shows.
        _gl.DepthMask(false);
        _sky.Program.Use();
        _sky.Program.Set("top", world.Atmosphere.SkyTop);
        _sky.Program.Set("bottom", world.Atmosphere.SkyBottom);
        _sky.Draw();

        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Draw(world.Translucent, 0, world.Translucent.Count);
        _gl.Disable(EnableCap.CullFace);
        _meshes.EndFrame();
        return shadowCalls + world.Opaque.Count + 1 + world.Translucent.Count;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _lit.Dispose();
        _matt.Dispose();
        _sky.Dispose();
    }

    /// <summary>
    /// The ground and the scenery come first, before the rest is taken in: a driver on the processor draws at a flush,
    /// so its threads fill their large areas while the many small meshes are set up.
    /// </summary>
    private void DrawOpaque(MeshBatches opaque)
    {
        var firstLarge = 0;
        while (firstLarge < opaque.Count && opaque.OrderAt(firstLarge) < SceneryRadius)
            firstLarge++;

        Draw(opaque, firstLarge, opaque.Count);
        if (firstLarge < opaque.Count)
            _gl.Flush();
        Draw(opaque, 0, firstLarge);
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
}
