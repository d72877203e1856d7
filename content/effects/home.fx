# Over an island's object while a task changes it.

effect Removed duration=0.35
  emitter dust sprite=fx/smoke burst=8 rate=50 life=0.6..0.9 size=70..120 shape=sprite speed=30..110 drag=2 gravity=-60 rotate=-30..30 grow=0.4,1,1.1 fade=1,0.9,0 color=#fff|#f6ead6
  emitter chips sprite=fx/splinter burst=12 life=0.6..0.9 size=16..30 shape=sprite speed=240..460 angle=40..140 gravity=1100 rotate=0..360 spin=-400..400 color=#b98a55|#9a9aa6

effect Placed duration=0.7
  emitter flash sprite=fx/glow burst=1 life=0.5 size=380 grow=0.4,1,1.1 fade=0.45,0.2,0 color=#fff3b0 additive
  emitter stars sprite=fx/star burst=14 even life=0.7..1 size=22..42 speed=380..620 drag=3.5 gravity=360 rotate=0..72 spin=-240..240 grow=0.5,1,0.9,0 fade=1 color=#ffdc4a
  emitter sparks sprite=fx/spark rate=34 life=0.5..0.9 size=24..52 shape=sprite gravity=-50 grow=0,1,0 fade=1 color=#fff|#fff3b0
