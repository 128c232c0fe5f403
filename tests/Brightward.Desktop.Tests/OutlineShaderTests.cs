/*
 * Checks that the outline shader's two sources suit the driver's shading language, and that a
 * failed build is reported once and then remembered.
 */
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop.Tests;

public class OutlineShaderTests
{
    /// <summary>
    /// Versions are passed as plain numbers so that one past OpenGlEs20 can be tried too.
    /// </summary>
    [Theory]
    [InlineData((int)GlVersion.OpenGl33, "#version 330")]
    [InlineData((int)GlVersion.OpenGl43, "#version 330")]
    [InlineData((int)GlVersion.OpenGlEs20, "#version 100")]
    [InlineData((int)GlVersion.OpenGlEs20 + 1, "#version 300 es")]
    public void TheShaderIsWrittenInTheDriversShadingLanguage(int glVersion, string header)
    {
        var (reach, line) = OutlineShader.Sources(OutlineShader.LanguageOf(glVersion));
        // GLSL wants #version ahead of all other code, hence the check at the very start. Line
        // endings are evened out so that a checkout with CRLF passes as well.
        Assert.StartsWith(header + "\n", reach.ReplaceLineEndings("\n"));
        Assert.StartsWith(header + "\n", line.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AShaderTheDriverCannotBuildIsSaidOnceAndPicturesStayPlain()
    {
        var log = new LogBook();
        int tries = 0;
        // The loader counts its calls and returns a default shader, which stands for a failed
        // build; the second Ready must answer without calling it again.
        var shader = new OutlineShader(_ => { tries++; return default; }, log.Warning, () => OutlineShader.Language.Glsl330);
        Assert.False(shader.Ready);
        Assert.False(shader.Ready);
        Assert.Equal(1, tries);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("outline shader"));
    }
}
