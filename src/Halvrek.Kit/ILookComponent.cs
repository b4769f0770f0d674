namespace Halvrek.Kit;

/// <summary>The camera look the game puts on the player's camera pivot.</summary>
public interface ILookComponent
{
    /// <summary>Pending yaw kick in degrees: weapons add to it, the camera control eases it back.</summary>
    float recoilX { get; set; }

    /// <summary>Pending pitch kick in degrees: weapons add to it, the camera control eases it back.</summary>
    float recoilY { get; set; }

    /// <summary>Pitch including recoil.</summary>
    float inputY { get; }

    /// <summary>Accumulated pitch without recoil.</summary>
    float rotationY { get; }

    /// <summary>Yaw change of this frame, degrees.</summary>
    float horizontalDelta { get; }

    /// <summary>Game time of the last forced move; the look snaps instead of easing right after it.</summary>
    float playerMovedTime { get; set; }

    bool thirdPerson { get; set; }

    void InitSensitivityValue();
}
