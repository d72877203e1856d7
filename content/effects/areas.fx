# What flies from the holder of a bar for as long as the bar shortens.

effect Sawdust color=#fbe3ae|#e8bd74 chip=fx/splinter duration=0.2 loop
  emitter chips sprite=$chip rate=46 life=0.3..0.5 size=12..22 shape=circle:22 speed=160..340 angle=30..150 gravity=1300 rotate=0..360 spin=-500..500 color=$color

effect CaneCrumbs : Sawdust color=#c8ea6c|#7fb832 chip=fx/leaf
  emitter chips rate=24 at=0,-18
