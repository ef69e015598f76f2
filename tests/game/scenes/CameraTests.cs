/*
 * Checks that the camera picks its size and offset from the settings by screen ratio, and that a
 * shake ends on the field of view it began with.
 */
namespace Mirelume.Tests;

public class CameraTests : HostedTest
{
    [Fact]
    public void TheCameraTakesTheNarrowestSettingThatServesTheScreen()
    {
        ContentsSetting.Instance.m_cameraSettings =
        [
            new() { m_ratio = 1, m_orthoSize = 9 },
            new() { m_ratio = Screen.ASPECT, m_orthoSize = 11, m_offsetBanner = -1, m_offsetDefault = 2 },
            new() { m_ratio = 0.4f, m_orthoSize = 14 },
        ];
        var camera = Spawn(new Camera());
        camera.Node.Add<CameraOffsetByRatio>();
        Host.Step();
        // The middle setting wins, as its ratio equals the screen's: size 11, and a height of -1
        // from its banner offset, not the default 2.
        Assert.Equal((11, -1), (camera.OrthographicSize, camera.Node.Position.Y));
    }

    [Fact]
    public void AShakeDiesAwayAndRestoresTheView()
    {
        var camera = Spawn(new Camera { FieldOfView = 50 });
        var shake = camera.Node.Add<CameraShake>();
        shake.ShakeCamera(amount: 2, duration: 0.5f);
        Assert.InRange(camera.FieldOfView, 50.001f, 60);

        Assert.True(Host.RunUntil(() => !shake.isRunning));
        Assert.Equal(50, camera.FieldOfView);
    }
}
