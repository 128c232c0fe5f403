/*
 * Cuts sprites by the shapes of sprite masks, in two steps per frame. Render draws the mask shapes
 * into an offscreen texture and sets ready; Masked, called before a sprite, then opens, keeps or
 * closes the shader that multiplies the sprite's alpha by the mask's or by its opposite. Clear
 * takes Render's place in a frame without masks, and EndMasked closes what the last sprite left
 * open. The field active records which mode is open, so that each begin gets its end.
 */
using System.Numerics;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Sprite masks: their shapes are drawn into a window-sized buffer, and masked sprites are cut by its alpha in a shader.</summary>
internal sealed class MaskBuffer : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec2 maskSize;
        uniform float inside;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            // The buffer has the window's size and, like gl_FragCoord, counts rows from the bottom.
            float m = texture(maskTexture, gl_FragCoord.xy / maskSize).a;
            finalColor = vec4(c.rgb, c.a * mix(1.0 - m, m, inside));
        }
        """;

    private RenderTexture2D target;
    private Shader shader;
    private int maskLoc, sizeLoc, insideLoc;
    private bool ready;
    private MaskInteraction active = MaskInteraction.None;

    /// <summary>Draws the shapes of the enabled masks of the list into the buffer.</summary>
    public void Render(IReadOnlyList<RenderItem> items, Renderer renderer, int width, int height, float dpi)
    {
        // Size in real pixels: 1280x720 at a dpi of 1.5 gives 1920x1080. A side never falls below
        // 1, so a window of height 0 still gets a valid texture.
        int w = Math.Max(1, (int)MathF.Round(width * dpi)), h = Math.Max(1, (int)MathF.Round(height * dpi));
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
        }
        if (shader.Id == 0)
        {
            shader = Raylib.LoadShaderFromMemory(null, Fragment);
            maskLoc = Raylib.GetShaderLocation(shader, "maskTexture");
            sizeLoc = Raylib.GetShaderLocation(shader, "maskSize");
            insideLoc = Raylib.GetShaderLocation(shader, "inside");
        }
        var view = renderer.ViewOf(dpi);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Premultiplied blending stores a drawn alpha of 0.5 on the empty buffer as 0.5; ordinary
        // alpha blending would multiply it by itself and store 0.25.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Target is not SpriteMask { Sprite: not null } mask) continue;
            renderer.MaskShape(mask, view);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        ready = true;
    }

    /// <summary>No masks this frame: masked sprites draw as if unmasked.</summary>
    public void Clear() => ready = false;

    /// <summary>Switches the mask shader on or off for the next sprite.</summary>
    public void Masked(MaskInteraction interaction)
    {
        // Without a rendered buffer the request becomes None, which also closes a mode still open.
        if (!ready) interaction = MaskInteraction.None;
        if (interaction == active)
        {
            // The mode stays open, but raylib forgets extra textures whenever it flushes its
            // batch, so the mask is bound again.
            if (active != MaskInteraction.None) Raylib.SetShaderValueTexture(shader, maskLoc, target.Texture);
            return;
        }
        // Ending the mode flushes the sprites batched so far, so they are drawn with the old value
        // of inside.
        if (active != MaskInteraction.None) Raylib.EndShaderMode();
        active = interaction;
        if (interaction == MaskInteraction.None) return;
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, maskLoc, target.Texture);
        Raylib.SetShaderValue(shader, sizeLoc, new Vector2(target.Texture.Width, target.Texture.Height), ShaderUniformDataType.Vec2);
        // With a mask alpha of 0.25, a sprite alpha of 0.8 becomes 0.2 for 1 and 0.6 for 0.
        Raylib.SetShaderValue(shader, insideLoc, interaction == MaskInteraction.VisibleInsideMask ? 1f : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>Ends the mask shader at the end of the frame.</summary>
    public void EndMasked()
    {
        if (active != MaskInteraction.None) Raylib.EndShaderMode();
        active = MaskInteraction.None;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (shader.Id != 0) Raylib.UnloadShader(shader);
    }
}
