namespace Pelmar.Content.Music.Pieces;

/// <summary>The tracks of a fight: unhurried, with room between the phrases to think a move over.</summary>
internal static class Gameplay
{
    /// <summary>A trotting tune in G, whistled, with the harmonica to answer.</summary>
    public static readonly Piece DustRoad = new(
        """
        tempo 92  meter 4  swing 0.2  rit 2  room 0.45  wet 0.5
        bass:    1h 5,h
        guitar:  mp Sq ue ue xq ue ue
        perc:    k . s . t . s .

        [intro]
        chords:  G | D7 |
        guitar:  Sh uq uq |
        perc:    -

        [theme]
        chords:  G | C G | Em | D | G | C | G D7 | G |
        whistle: D5q G5q A5q B5q | C6q B5e A5e G5h | E5q G5q B5q A5e G5e | A5h. rq |
                 D5q G5q A5q B5q | C6q E6q D6q C6e B5e | B5q A5e G5e A5q. F#5e | G5h. rq |

        [answer]
        chords:    Em | C | G | D | Em | C | A7 | D7 |
        harmonica: B4q. A4e G4q E4q | G4h. E4q | D4q G4q B4q D5q | A4h. rq |
                   B4q. C5e B4q G4q | E5h. D5q | C#5q. B4e A4q G4q | F#4h. rq |
        perc:      k . s . k . s .

        [end]
        chords:  C D7 | G |
        whistle: E5q D5q C5q A4q | G4w |
        guitar:  Sh Sh | Sw |
        bass:    1h 1h | 1w |
        perc:    k . . . t . . . | k . . . . . . . |

        form: intro theme answer theme end
        """
    );

    /// <summary>A slow waltz in D minor over a picked guitar: the harmonica states it, the whistle answers.</summary>
    public static readonly Piece LoneMesa = new(
        """
        tempo 80  meter 3  rit 2  room 0.5  wet 0.55
        bass:    1h.
        guitar:  1e 5e 8e 10e 8e 5e
        perc:    k . . s . s

        [intro]
        chords:  Dm | A7 |
        perc:    -

        [theme]
        chords:    Dm | Dm | Gm | Dm | Bb | C | A7 | Dm |
        harmonica: A4h D5q | F5q. E5e D5q | Bb4q D5q G5q | F5h. |
                   F5q. D5e Bb4q | C5q E5q G5q | E5q. D5e C#5q | D5h. |

        [answer]
        chords:  F | C | Gm | Dm | Bb | F | Gm A7 | Dm |
        whistle: A5q. G5e F5q | E5h G5q | Bb5q. A5e G5q | A5h. |
                 D6q. C6e Bb5q | A5q F5q C5q | Bb5q. A5e G5e E5e | D5h. |

        [end]
        chords:    Gm A7 | Dm |
        harmonica: D5q. E5e C#5q | D5h. |
        guitar:    1e 5e 8e 10e 8e 5e | Sh. |
        perc:      k . . . . . |

        form: intro theme answer theme end
        """
    );

    /// <summary>A ride through a canyon in A: hooves, a whistled tune and the harmonica's reply.</summary>
    public static readonly Piece CanyonTrail = new(
        """
        tempo 104  meter 4  swing 0.15  rit 2  room 0.55  wet 0.5
        bass:    1q 5,q 1q 5,q
        guitar:  mp xq Se ue xq Se ue
        perc:    h . h h h . h h

        [intro]
        chords:  A | E7 |
        bass:    -

        [theme]
        chords:  A | A | D | A | F#m | D | E7 | A |
        whistle: E5q A5q C#6q B5e A5e | E5h. rq | F#5q A5q D6q C#6e B5e | C#6h. rq |
                 A5q C#6q F#5q. E5e | D5q F#5q A5q B5q | G#5q. F#5e E5q D5q | C#5h. rq |

        [answer]
        chords:    D | A | D | E7 | D | A | B7 | E7 |
        harmonica: F#4q A4q D5h | C#5q. B4e A4h | A4q B4q D5q F#5q | E5h. rq |
                   F#5q E5q D5q A4q | C#5q E5q A4h | D#5q. C#5e B4q A4q | G#4h B4q rq |

        [end]
        chords:  D E7 | A |
        whistle: F#5q E5q D5q B4q | A4w |
        guitar:  Sh Sh | Sw |
        bass:    1h 1h | 1w |
        perc:    h . h . h . . . | k . . . . . . . |

        form: intro theme answer theme end
        """
    );

    /// <summary>For puzzles: still water in F sharp minor, a guitar picking slowly and a tune with long rests.</summary>
    public static readonly Piece StillWater = new(
        """
        tempo 72  meter 4  rit 2  room 0.6  wet 0.6
        bass:    1w
        guitar:  1e 5e 8e 10e 12e 10e 8e 5e
        perc:    -

        [intro]
        chords:  F#m | D |

        [theme]
        chords:  F#m | D | A | E | F#m | D | Bm | C#7 |
        whistle: C#6h. A5q | F#5w | E5q. F#5e A5h | G#5w |
                 A5h C#6h | B5q. A5e F#5h | D6h C#6q B5q | G#5h E#5h |

        [answer]
        chords:    D | E | C#m | F#m | D | E | C#7 | C#7 |
        harmonica: p F#4h A4h | G#4h B4h | E5h. C#5q | C#5w |
                   D5q. C#5e A4h | B4q. A4e G#4h | E#4h G#4h | C#5w |

        [end]
        chords:  F#m | F#m |
        whistle: A5h. G#5q | F#5w |
        guitar:  1e 5e 8e 10e 12e 10e 8e 5e | Sw |

        form: intro theme answer theme end
        """
    );

    /// <summary>A brisk waltz in C for harmonica and whistle, with the guitar on the second and third beats.</summary>
    public static readonly Piece SidewinderWaltz = new(
        """
        tempo 108  meter 3  rit 2  room 0.45  wet 0.5
        bass:    1q rh | 5,q rh |
        guitar:  mp rq Sq Sq
        perc:    k . c . c .

        [intro]
        chords:  C | G7 |
        perc:    -

        [theme]
        chords:    C | C | F | C | Am | Dm | G7 | C |
        harmonica: G4q C5q E5q | G5h E5q | A5q. G5e F5q | E5h. |
                   E5q A5q C6q | D6q. C6e A5q | G5q F5q D5q | C5h. |

        [answer]
        chords:  Am | Em | F | C | F | C | D7 | G7 |
        whistle: C6h B5q | B5h G5q | A5q. G5e F5q | E5h. |
                 F5q A5q C6q | E6h C6q | D6q C6q A5q | B5h. |

        [end]
        chords:    F G7 | C |
        harmonica: A5q. F5e D5q | C5h. |
        guitar:    rq Sq Sq | Sh. |
        bass:      1q rh | 1h. |
        perc:      k . c . c . | k . . . . . |

        form: intro theme answer theme answer theme end
        """
    );

    /// <summary>Red sand in B minor: a Spanish fall of chords, a strummed guitar and a whistled lament.</summary>
    public static readonly Piece RedSand = new(
        """
        tempo 88  meter 4  rit 2  room 0.55  wet 0.55
        bass:    1q. 1e 5,h
        guitar:  mp Sq. ue ue ue Sq
        perc:    k . . t . . t .

        [intro]
        chords:  Bm | F#7 |
        perc:    -

        [theme]
        chords:  Bm | A | G | F#7 | Bm | A | G | F#7 |
        whistle: F#5q. G5e F#5q D5q | E5h. rq | D5q. E5e D5q B4q | C#5h. rq |
                 B5q. C#6e D6q B5q | C#6q A5q E5h | B4q. C#5e D5q E5q | F#5h A#4h |

        [answer]
        chords:    G | D | A | Bm | G | D | Em | F#7 |
        harmonica: B4h D5q G5q | F#5h. rq | E5q. C#5e A4h | B4h. rq |
                   G4q B4q D5q G5q | F#5q. E5e D5h | E5q G5q E5q B4q | A#4h C#5h |

        [end]
        chords:  Em F#7 | Bm |
        whistle: G5q E5q F#5q A#4q | B4w |
        guitar:  Sh Sh | Sw |
        bass:    1h 1h | 1w |
        perc:    k . . t . . t . | k . . . . . . . |

        form: intro theme answer theme end
        """
    );

    /// <summary>An easy swing in F where the harmonica and the whistle take turns.</summary>
    public static readonly Piece Tumbleweed = new(
        """
        tempo 100  meter 4  swing 0.25  rit 2  room 0.45  wet 0.5
        bass:    1q 3q 5q 3q
        guitar:  mp xe ue Sq xe ue Sq
        perc:    s s t s s s t s

        [intro]
        chords:  F | C7 |
        perc:    -

        [theme]
        chords:    F | F | Bb | F | Dm | Gm | C7 | F |
        harmonica: C5q F5q A5q G5e F5e | A5h. rq | Bb5q. A5e G5q F5q | A5h. rq |
                   D5q F5q A5q F5q | G5q Bb5q D6q. C6e | Bb5q G5q E5q C5q | F5h. rq |

        [answer]
        chords:  Bb | F | C | F | Bb | F | G7 | C7 |
        whistle: D6h Bb5q F5q | A5h C6h | G5q. A5e G5q E5q | F5h. rq |
                 F5q Bb5q D6q C6q | A5h. rq | B5q. A5e G5q F5q | E5h G5q Bb5q |

        [end]
        chords:    Bb C7 | F |
        harmonica: D5q F5q E5q G5q | F5w |
        guitar:    Sh Sh | Sw |
        bass:      1h 1h | 1w |
        perc:      s s t s s s t s | k . . . . . . . |

        form: intro theme answer theme end
        """
    );

    /// <summary>A lonesome air in A minor, whistled over a picked guitar.</summary>
    public static readonly Piece Lonesome = new(
        """
        tempo 80  meter 4  rit 2  room 0.6  wet 0.55
        bass:    1h. 5,q
        guitar:  1q 5e 8e 10q 5q
        perc:    k . . . s . . .

        [intro]
        chords:  Am | E7 |
        perc:    -

        [theme]
        chords:  Am | G | F | E7 | Am | G | Dm E7 | Am |
        whistle: E5q A5q C6q B5q | D6h B5h | C6q. B5e A5q F5q | G#5h. rq |
                 A5q C6q E6q D6q | B5q G5q D6h | F5q D5q E5q G#5q | A5h. rq |

        [answer]
        chords:    F | C | G | Am | F | C | Dm | E7 |
        harmonica: A4q C5q F5h | E5q. D5e C5h | D5q G5q B4h | C5h. rq |
                   F5q. E5e D5q C5q | E5h G5h | F5q. E5e D5q A4q | G#4h. rq |

        [end]
        chords:  Dm E7 | Am |
        whistle: F5q D5q E5q G#5q | A5w |
        guitar:  Sh Sh | Sw |
        bass:    1h 1h | 1w |
        perc:    k . . . s . . . | k . . . . . . . |

        form: intro theme answer theme end
        """
    );
}
