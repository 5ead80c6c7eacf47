/*
 * Checks the Camera that the scene's VirtualCameras steer: its projection, its blending and its
 * choice among them. Each test spawns cameras, runs frames so that the Camera takes up their pose,
 * and reads the result from Host.Camera.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class CameraTests : TestHost
{
    [Fact]
    public void A_pixel_its_ray_and_the_drawn_picture_agree()
    {
        Spawn(new VirtualCamera { FieldOfView = 45 }, new Vector3(1, 2, 3)).Node.Turned(pitch: 20, yaw: 130);
        Frame();

        var point = Host.Camera.RayThrough(new Vector2(960, 180)).At(7);
        var clip = Vector4.Transform(point, Host.Camera.WorldToClip);

        Assert.True(Host.Camera.Project(point, out var pixel));
        AssertNear(new Vector3(960, 180, 0), new Vector3(pixel, 0), tolerance: 0.01f);
        // Pixel 960 of 1280 lies three quarters across, which is 0.5 in clip space. Pixel 180 of
        // 720 lies a quarter down, which is 0.5 as well.
        AssertNear(new Vector3(0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        Assert.False(Host.Camera.Project(Host.Camera.CenterRay.At(-1), out _));
    }

    [Fact]
    public void The_view_glides_to_the_latest_camera_and_back_with_a_level_horizon()
    {
        Spawn(new VirtualCamera()).Node.Turned(pitch: 40, yaw: 300);
        Frame();

        var second = Spawn(new VirtualCamera(), new Vector3(4, 0, 0)).Node.Turned(pitch: 40, yaw: 80);
        Play(Camera.BlendSeconds / 2);
        AssertNear(new Vector3(2, 0, 0), Host.Camera.Position, tolerance: 0.05f);
        // The short way from 300 to 80 degrees is 140 through 0, and half of it ends at 370, which
        // is 10. The long way would pass 190.
        Assert.Equal(10, Host.Camera.Rotation.Yaw(), tolerance: 2);
        Assert.Equal(0, Host.Camera.Rotation.Turn(Vector3.UnitX).Y, tolerance: 1e-4);

        second.IsActive = false;
        Play(Camera.BlendSeconds + 0.1f);
        AssertNear(Vector3.Zero, Host.Camera.Position);
    }

    [Fact]
    public void Priority_beats_a_later_camera_and_a_destroyed_one_is_left_with_a_cut()
    {
        var first = Spawn(new VirtualCamera { Priority = 1 }, Vector3.UnitY);
        Spawn(new VirtualCamera(), Vector3.UnitX);
        Frame();
        AssertNear(Vector3.UnitY, Host.Camera.Position);

        first.Node.Destroy();
        // One frame is enough, as there is no blend away from a destroyed camera.
        Frame();
        AssertNear(Vector3.UnitX, Host.Camera.Position);
    }
}
