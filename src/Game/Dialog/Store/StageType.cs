/*
 * Kinds of conversation stage; ReadStage casts the content's numbers to them unchecked, so
 * renumbering a member would make stored stages run as another kind.
 */
namespace Velmire.Dialog;

public enum StageType
{
    SHOW_GIRL = 0,
    DIALOG = 1,
    GIRL_QUESTION = 2,
    USER_QUESTION = 3,
    BACKGROUND_CHANGE = 4,
    GIRL_CHANGE = 5,
    END_DIALOG = 6,
    USER_DIALOG = 7,
    GAME = 8,
    TO_MAP = 9,
    SET_GIRL_AND_ZONE = 10,
    FIRST_DIALOG_QUESTION = 11,
    START_DIALOG_STAGE = 12,
    SHOW_MASCOT = 13,
    SHOW_IMAGE = 14,
    SHOW_TEXT = 15,
    WAIT_FOR_CLICK = 16,
    INTRO = 17,
}
