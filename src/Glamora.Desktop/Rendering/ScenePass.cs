using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Glamora.Engine.Rendering.Textures.Texture;

namespace Glamora.Desktop.Rendering;

/// <summary>Draws what a camera sees into the bound frame buffer: solids with their outlines, the sky, then what is blended.</summary>
internal sealed class ScenePass : IDisposable
{
    /// <summary>The width of an outline near the camera as a share of the picture's height.</summary>
    private const float InkShare = 1.9f / Display.DesignHeight;

    /// <summary>An outline is at most this share of the thinnest side of what it rings, so a button keeps a hairline.</summary>
    private const float InkOfThinnest = 0.03f;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];
    private readonly HashSet<ShaderFeatures> _aimed = [];
    private readonly List<Texture> _toSend = [];
    private readonly GpuCache<MeshData, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly ShaderProgram _sky;
    private readonly uint _instances;
    private readonly uint _noVertices;

    public ScenePass(GL gl, bool isSoftware)
    {
        _gl = gl;
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(texture => new GpuTexture(gl, texture, isSoftware), static texture => texture.KeptOnCard);
        _sky = new ShaderProgram(gl, ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        (_instances, _noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
    }

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (Draws, Triangles) = (0, 0);
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>
    /// Builds the meshes of all that the camera could see, so that none is built while the scene is played, and sends
    /// their pictures to the card before anything is drawn.
    /// </summary>
    public void Prepare(Camera camera)
    {
        BeginPreparing(camera);
        PrepareSome(Timeout.InfiniteTimeSpan);
    }

    /// <summary>Lists what <see cref="Prepare"/> makes and sends, for <see cref="PrepareSome"/> to do a share a frame.</summary>
    public void BeginPreparing(Camera camera)
    {
        _list.Gather(camera, IsHeld);
        _textures.StartOver();
        _toSend.Clear();
        _toSend.AddRange(_list.PreparedTextures);
    }

    /// <summary>Makes and sends what is left to prepare, beginning nothing new once <paramref name="budget"/> has passed.</summary>
    /// <returns>Whether all of it is done.</returns>
    public bool PrepareSome(TimeSpan budget)
    {
        var began = Stopwatch.GetTimestamp();
        if (!_list.MakeSome(budget))
            return false;
        while (_toSend.Count > 0 && (budget == Timeout.InfiniteTimeSpan || Stopwatch.GetElapsedTime(began) < budget))
        {
            _textures[_toSend[^1]].Bind();
            _toSend.RemoveAt(_toSend.Count - 1);
        }

        _gl.BindTexture(TextureTarget.Texture2D, 0);
        if (_toSend.Count > 0)
            return false;

        // The old scene's pictures that this one does not show leave the card now, not some seconds into the new scene.
        _textures.SweepNow();
        return true;
    }

    public void Draw(Camera? camera)
    {
        ResetState();
        var sky = camera?.Sky ?? Sky.Current;
        _gl.ClearColor(sky.Horizon.R, sky.Horizon.G, sky.Horizon.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (camera is null)
            return;

        _list.Collect(camera);
        Draws += _list.DrawCount + 1;
        Triangles += _list.TriangleCount;
        _aimed.Clear();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Instances, BufferUsageARB.StreamDraw);

        var calls = _list.Calls;
        var next = 0;
        for (; next < calls.Length && !calls[next].State.IsBlended; next++)
            Draw(calls[next], camera);

        _gl.DepthMask(false);
        DrawSky(sky, camera);
        _gl.Enable(EnableCap.Blend);
        for (; next < calls.Length; next++)
        {
            var state = calls[next].State;
            _gl.BlendFunc(BlendingFactor.One, state.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
            _gl.DepthFunc(state.AlwaysOnTop ? DepthFunction.Always : DepthFunction.Lequal);
            Draw(calls[next], camera);
        }

        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _gl.DeleteBuffer(_instances);
        _gl.DeleteVertexArray(_noVertices);
    }

    /// <summary>Whether the card has the picture as it is now, so that it needs no painting to be drawn.</summary>
    private bool IsHeld(Texture texture) => _textures.TryPeek(texture, out var copy) && copy.IsCurrent;

    /// <summary>Undoes whatever the screens' painter has left switched on.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(0xff);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    private void Draw(in DrawCall call, Camera camera)
    {
        var state = call.State;
        var mesh = _meshes[state.Mesh];
        mesh.Bind(_instances, call.First);
        var features = state.IsBlended ? ShaderFeatures.Blended : ShaderFeatures.None;
        if (state.Texture is not null)
        {
            _textures[state.Texture].Bind();
            features |= ShaderFeatures.Textured | (state.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0);
        }

        // The world is left-handed, which makes its front faces clockwise on the screen.
        _gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Cull(state.TwoSided ? null : TriangleFace.Back);
        var lighting = state.Unlit ? 0
            : ShaderFeatures.Lit | (state.Gloss > 0 ? ShaderFeatures.Glossy : 0) | (state.Soft ? ShaderFeatures.Soft : 0);
        var program = Use(features | lighting, camera);
        if ((lighting & ShaderFeatures.Glossy) != 0)
            program.Set("gloss", state.Gloss);
        mesh.Draw(call.Count);

        if (!state.Outline)
            return;
        Cull(TriangleFace.Front);
        Use(features | ShaderFeatures.Ink, camera).Set("inkLimit", mesh.Thinnest * InkOfThinnest);
        mesh.Draw(call.Count);
    }

    private void Cull(TriangleFace? side)
    {
        if (side is null)
        {
            _gl.Disable(EnableCap.CullFace);
            return;
        }

        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(side.Value);
    }

    private ShaderProgram Use(ShaderFeatures features, Camera camera)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new(_gl, ShaderSources.SurfaceVertex, ShaderSources.SurfaceFragment, features);
        program.Use();
        if (!_aimed.Add(features))
            return program;

        // Without a light of its own the scene is lit from above the viewer's left shoulder, whichever way she looks.
        var light = DirectionalLight.Current;
        program.Set("viewProjection", camera.ViewProjection);
        program.Set("eye", camera.Node.Position);
        program.Set("light", light?.TowardLight(camera) ?? DirectionalLight.Heading(camera).Rotate(DirectionalLight.OverLeftShoulder));
        program.Set("lightColor", light is null ? Vector3.One : new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity);
        program.Set("inkWidth", InkShare * 2 / camera.Projection.M22);
        return program;
    }

    private void DrawSky(Sky sky, Camera camera)
    {
        _sky.Use();
        _sky.Set("top", sky.Top);
        _sky.Set("horizon", sky.Horizon);
        _sky.Set("bottom", sky.Bottom);
        var pitch = MathF.Asin(Math.Clamp(camera.Node.Forward.Y, -1, 1));
        _sky.Set("elevation", new Vector2(pitch, camera.FieldOfView / 2 * Maths.DegToRad));
        Cull(null);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
