/*
 * Widens the camera's field of view by a random, shrinking amount until the shake has died away,
 * then puts the resting value back. ShakeCamera stores the strength and length, and starts a
 * coroutine unless one is running. That coroutine reads the same fields each frame, which is how a
 * later call reshapes a shake under way.
 */
using System.Collections;

namespace VexoM3;

/// <summary>Jitters the field of view of the camera on its node, with an amplitude that dies away.</summary>
public sealed class CameraShake : Component
{
    private const float AT_REST = 0.01f;
    private const float DEGREES_PER_AMOUNT = 5;

    /// <summary>Shakes once on the first frame.</summary>
    public bool debugMode;
    public float shakeAmount;
    public float shakeDuration;

    private float startAmount;
    private float startDuration;
    private float shakePercentage;
    private float m_defValue;
    private Camera m_camera = null!;

    public static CameraShake? Instance { get; private set; }

    public bool isRunning { get; private set; }

    public void ShakeCamera() => ShakeCamera(shakeAmount, shakeDuration);

    /// <summary>A shake that is running takes on the new values.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        // The start values stay fixed as the reference for fading, while the other pair shrinks
        // from frame to frame.
        startAmount = shakeAmount = amount;
        startDuration = shakeDuration = duration;
        // A second loop would shrink the same duration twice in each frame.
        if (!isRunning)
        {
            StartRoutine(ShakeImpl());
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_camera = Node.Require<Camera>();
        m_defValue = m_camera.FieldOfView;
    }

    protected override void OnFirstFrame()
    {
        if (debugMode)
        {
            ShakeCamera();
        }
    }

    protected override void OnDestroy() => Instance = null;

    private IEnumerator ShakeImpl()
    {
        isRunning = true;
        // A duration of 0.01 or less ends the loop before the division below, so zero is never
        // divided by.
        while (shakeDuration > AT_REST)
        {
            m_camera.FieldOfView = m_defValue + DEGREES_PER_AMOUNT * Rng.Visual.Range(0, shakeAmount);
            shakePercentage = shakeDuration / startDuration;
            shakeAmount = startAmount * shakePercentage;
            // The duration shrinks by a share of itself, so it is not a length in seconds: from 1
            // it takes about 4.6 s to reach 0.01. The clamp keeps a frame longer than a second
            // from turning it negative.
            shakeDuration *= 1 - Math.Clamp(Time.Delta, 0, 1);
            yield return null;
        }

        m_camera.FieldOfView = m_defValue;
        isRunning = false;
    }
}
