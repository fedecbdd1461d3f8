#!/bin/sh
# Starts the build of the game for this Mac's processor, which lies in a folder named as uname names it. Finder may add a
# "-psn_" argument of its own after a first, checked start, which the game would refuse as a setting.
for argument; do
  shift
  case $argument in -psn_*) ;; *) set -- "$@" "$argument" ;; esac
done
exec "$(dirname "$0")/$(uname -m)/Quillbake.Desktop" "$@"
