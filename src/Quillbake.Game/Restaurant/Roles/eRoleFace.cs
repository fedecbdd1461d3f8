namespace Quillbake.Game.Restaurant.Roles;

/// <summary>A character's faces. Each value's name is the name of the face's model.</summary>
public enum eRoleFace
{
    normal = 0,
    approve = 1,
    happy = 2,
    sad = 3,
    surprise = 4,
}
