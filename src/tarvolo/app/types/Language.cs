/*
 * Lists the languages; one added without its own arm in LanguageToCode gets "en".
 */
namespace Tarvolo.CustomTypes;

public enum Language
{
    English = 0,
    Russian = 1,
    Portuguese = 2,
    German = 3,
    Indonesian = 4,
    Spanish = 5,
    French = 6,
    Korean = 7,
    Italian = 8,
    Japanese = 9,
    Turkish = 10,
}
