namespace Pelmar.Content.Music.Pieces;

/// <summary>The pieces of the menu, the boss and the result screen.</summary>
internal static class Themes
{
    /// <summary>The boss rises out of the oil: C minor, a big drum and chucked strings, round and round.</summary>
    public static readonly Piece BlackOil = new(
        """
        tempo 132  meter 4  room 0.5  wet 0.45
        bass:    1e 1e 5,e 1e 8e 1e 5,e 7,e
        guitar:  xe xe Se xe xe Se ue xe
        perc:    B . k . t . k k | B . k . t . k t |

        [riff]
        chords:  Cm | Cm | Ab | G7 |

        [theme]
        chords:    Cm | Bb | Ab | G7 | Cm | Bb | Ab | G7 |
        harmonica: f C5q. Eb5e G5h | F5q. D5e Bb4h | C5q Eb5q Ab5q G5q | B4h. rq |
                   G5q. F5e Eb5q C5q | D5q F5q Bb5q. Ab5e | G5q Eb5q C5q Eb5q | D5h B4h |

        [answer]
        chords:  Ab | Eb | Fm | Cm | Ab | Eb | Fm | G7 |
        whistle: C6h. Eb6q | G5h. Bb5q | Ab5h F5h | G5h. rq |
                 Eb6q. D6e C6q Ab5q | Bb5h G5h | Ab5q C6q F6q Eb6q | D6h B5h |

        form: riff theme riff answer
        """,
        loops: true
    );

    /// <summary>By day the hero picks his tune in D at the campfire, and whistles the answer himself.</summary>
    public static readonly Piece Campfire = new(
        """
        tempo 102  meter 3  rit 2  room 0.5  wet 0.55
        bass:    1h.
        guitar:  p 1e 5e 8e 10e 8e 5e
        perc:    -

        [intro]
        chords:  D |

        [theme]
        chords:  D | G | D | A | D | G | A | D |
        guitar2: ff F#4q A4q D5q | B4h. | A4q. F#4e D4q | E4h. |
                 F#4q A4q D5q | G5q. F#5e E5q | C#5q E5q A4q | D5h. |

        [answer]
        chords:  G | D | Em | A | G | D | A | D |
        whistle: mp B5h D6q | A5h F#5q | G5q. F#5e E5q | E5h. |
                 D5q G5q B5q | A5q. F#5e D5q | E5q A5q C#6q | D6h. |

        [end]
        chords:  D |
        guitar:  mf Sh. |

        form: intro theme answer theme end
        """
    );

    /// <summary>By night the tune turns to E minor, slower, the harmonica low and the guitar answering.</summary>
    public static readonly Piece ColdStars = new(
        """
        tempo 90  meter 3  rit 2  room 0.65  wet 0.6
        bass:    1h.
        guitar:  p 1e 5e 8e 10e 12e 10e
        perc:    -

        [intro]
        chords:  Em |

        [theme]
        chords:    Em | C | G | D | Em | C | Am B7 | Em |
        harmonica: p B4q. A4e G4q | E4h. | D4q G4q B4q | A4h. |
                   B4q. C5e B4q | G4h E4q | C5q B4e D#5q B4e | E5h. |

        [answer]
        chords:  C | G | Am | Em | C | G | B7 | B7 |
        guitar2: ff E5q. D5e C5q | B4h D5q | C5q. B4e A4q | G4h. |
                 E5q G5q E5q | D5h B4q | F#4q A4q B4q | D#5h. |

        [end]
        chords:  Em |
        guitar:  mp Sh. |

        form: intro theme answer theme end
        """
    );

    /// <summary>Sundown in B flat: the run is told, the whistle and harmonica close it.</summary>
    public static readonly Piece Sundown = new(
        """
        tempo 76  meter 4  rit 2  room 0.55  wet 0.55
        bass:    1h 5,h
        guitar:  Sq ue ue Sq uq
        perc:    k . s . . . s .

        [theme]
        chords:  Bb | Eb | Bb | F |
        whistle: F5q Bb5q D6q C6q | Bb5h G5h | F5q. G5e F5q D5q | C5h. rq |

        [answer]
        chords:    Gm | Eb | Cm F7 | Bb |
        harmonica: D5q G5q Bb5q A5q | G5q. F5e Eb5h | Eb5q G5q F5q A4q | Bb4h. rq |

        [end]
        chords:  Eb F7 | Bb |
        whistle: G5q Eb5q F5q A5q | Bb5w |
        guitar:  Sh Sh | Sw |
        bass:    1h 1h | 1w |
        perc:    k . s . . . s . | k . . . . . . . |

        form: theme answer end
        """
    );
}
