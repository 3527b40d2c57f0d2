/*
 * Kinds of spoken line, cast unchecked from the content's numbers by ReadReplica, so existing
 * values must keep their meaning.
 */
namespace Velmire.Dialog;

public enum ReplicType
{
    Start = 0,
    End = 1,
    Match = 2,
    SuperMatch = 3,
    Tired = 4,
    Dialog = 5,
    Question = 6,
    UserQuestion = 7,
    WinMatch = 8,
    LostMatch = 9,
    UserDialog = 10,
    Tutorial = 11,
    SuperGemReplics = 12,
    Narrative = 13,
}
