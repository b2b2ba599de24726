namespace Encore.Game.DressUp;

/// <summary>The kinds of item in the grid dress-up. The numbers are stored in content, so they must stay.</summary>
public enum DressType
{
    Error,
    Coat,
    Pants,
    Earring,
    Necklace,
    Hair,
    Eyebrow,
    Pupil,
    Eyelash,
    EyeShadow,
    Shoe,
    Other1,
    Other2,
    Other3,
    Other4,
    Other5,
    Other6,
    Other7,
    Other8,
    Other9,
    Other10,
    Other11,
    Other12,
    Other13,
    Other14,
    Other15,
    Other16,
}
