namespace Mendwell;

/// <summary>A worker's post in a room.</summary>
public enum EPointerRoomPoint : byte
{
    TRANSFORM_WORKER,
    TRANSFORM_CLIENT_ATTENDED,
    TRANSFORM_BLOCK_TIME_new_worker,
    TRANSFORM_ICON_BALLOON,
    PARTICLE_WORKER_LOADING,
}
