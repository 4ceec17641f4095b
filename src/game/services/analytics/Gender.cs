/*
 * Lists the values that SetGender sends as bytes, so their order matters.
 */
namespace Orla;

public enum Gender
{
    Female,
    Male,
}
