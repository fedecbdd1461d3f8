namespace Quillbake.Game.Restaurant.Roles;

/// <summary>A standing character's motions. Each value's name is the name of the clip.</summary>
public enum eRoleMotion
{
    talk = 0,
    think = 1,
    shrug = 2,
    ready = 3,
    walk = 4,
    sigh = 5,
    startle = 6,
    bow = 7,
    wave = 8,
    dance = 9,
    polish = 10,
    near_happy_01 = 11,
    near_approve_01 = 12,
    settlement = 13,
}
