/*
 * Checks that the advice for a missing Chinese font or missing OpenGL suits the player's operating
 * system.
 */
using Morrowcairn.Desktop;

namespace Morrowcairn.Tests.Desktop;

public class StartupAdviceTests
{
    [Theory]
    [InlineData(HostSystem.Linux, "apt-get install fonts-lxgw-wenkai", "libgl1-mesa-dri")]
    [InlineData(HostSystem.Windows, "Optional features", "graphics card")]
    [InlineData(HostSystem.MacOS, "Font Book", "Update macOS")]
    public void Each_system_is_given_its_own_cure(HostSystem system, string fontCure, string glCure)
    {
        var (font, gl) = (StartupAdvice.NoChineseFont(system), StartupAdvice.NoOpenGl(system));
        Assert.Contains(fontCure, font);
        Assert.Contains(glCure, gl);
        // Debian is the Linux advice's business, so neither text for the other systems may mention
        // it.
        if (system != HostSystem.Linux)
            Assert.DoesNotContain("Debian", font + gl);
    }
}
