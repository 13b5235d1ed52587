namespace Kelvane;

/// <summary>How a row of a story is shown.</summary>
public enum E_DialogType
{
    text,
    img,
    black,
}

/// <summary>What a row of a story lays over the game.</summary>
public enum E_ConversationMaskType
{
    none,
    guide,
    fullscreen,
}

/// <summary>The mask that was last shown or hidden, which decides the taps that count.</summary>
public enum E_ConversationState
{
    fullscreen,
    guidemask,
    transparent,
    hide,
}

/// <summary>The feature guides, in the order in which they come due.</summary>
public enum E_ConditionGuideType
{
    gun_update,
    equitment,
    gun_evolution,
    stone_mosaic,
}
