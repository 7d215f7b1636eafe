namespace Tavelo.App.Scripts;

/// <summary>Marks the end of a show. It is never shown itself.</summary>
public sealed class EndSlot : TaveloSlotCacheable
{
    protected override Task CacheData() => Services.Images.CacheImagesAsync(data.image.Length > 0 ? [data.image] : [], this);
}

/// <summary>Marks the end of a block. It is never shown itself.</summary>
public sealed class EndSlotBlock : TaveloSlot;

public sealed class ExtraSlot : TaveloSlot;

public sealed class PreWaitingSlot : TaveloSlot;
